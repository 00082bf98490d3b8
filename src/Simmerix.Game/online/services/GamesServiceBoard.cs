/*
 * Shows either the achievements or the scores in one kind of popup; the two factory methods differ
 * in title, height and the function that builds the content. The constructor leaves the content
 * area empty, so Refresh has to be called to fill it, and again whenever the counters change. The
 * flags and counters come from GooglePlayGamesServices and are read while the content is built.
 */
namespace Simmerix.Game.Online;

/// <summary>
/// What the games service shows on this machine, where it keeps no more than the game's own counters: the twelve
/// achievements, lit once won, or the two scores.
/// </summary>
public sealed class GamesServiceBoard : Popup
{
    private const float Width = 920;

    /// <summary>
    /// In the order of the first six Achievement values, so index 3 stands for 500 customers.
    /// </summary>
    private static readonly int[] CustomerGoals = [10, 50, 100, 500, 750, 1000];
    private static readonly Func<string>[] Locations =
        [() => StringConstant.Beach_Cafe, () => StringConstant.Dovavederi, () => StringConstant.Sea_Lounge];

    private readonly Func<Node> content;
    private readonly Node shown;

    private GamesServiceBoard(Func<string> title, float height, Func<Node> content) : base(Width, height, title, Tone.Teal)
    {
        this.content = content;
        // A node of its own, so that Refresh can clear the content without touching the title or
        // the close button.
        shown = Window.Add(new Node().At(0, 24));
        AddClose(() => GameManager.Instance?.CloseGpsBoard());
    }

    public static GamesServiceBoard Achievements() => new(() => StringConstant.Achievements, 600, () =>
        Kit.Grid(2, 426, 76, Enumerable.Range(0, GooglePlayGamesServices.TotalAchievemnt).Select(Achievement)));

    public static GamesServiceBoard Scores() => new(() => StringConstant.LeaderBoard, 440, () => Kit.Column(
        140,
        Score(Icons.Customer, () => StringConstant.Customers_served, GooglePlayGamesServices.CustomerCount),
        Score(Icons.Coin, () => StringConstant.Richest_chef, GooglePlayGamesServices.ZiruvidOdadScore)));

    /// <summary>Shows the flags and scores as they stand now.</summary>
    public void Refresh()
    {
        shown.DestroyChildren();
        shown.Add(content());
    }

    private static Node Achievement(int index)
    {
        // Read once for the card, so a later win shows only after the next Refresh.
        var won = GooglePlayGamesServices.isAchievemntAcquiry[index];
        var trophy = Kit.Icon(Icons.Trophy, 52);
        trophy.Grey = !won;
        return Kit.Card(410, 68, won ? CardLook.Gold : CardLook.Grey).With(
            trophy.At(-170, 0),
            Kit.Text(() => AchievementText(index), 320, 48).At(30, 0));
    }

    /// <summary>
    /// Indexes 0 to 5 are customer goals, 6 to 8 wins and 9 to 11 stars, as in the Achievement
    /// enum. Index 7 takes Locations[1] for a win, and index 10 takes the same place for its stars.
    /// An index of 12 would run past Locations, so a new achievement needs a change here too.
    /// </summary>
    private static string AchievementText(int index) => index switch
    {
        < 6 => StringConstant.Serve_XX_customers.Replace("XX", StringConstant.Punctuate($"{CustomerGoals[index]}")),
        < 9 => StringConstant.Win_every_level_of_XX.Replace("XX", Locations[index - 6]()),
        _ => StringConstant.Every_star_of_XX.Replace("XX", Locations[index - 9]()),
    };

    /// <summary>
    /// The score is passed by value, so the card keeps the number it was built with.
    /// </summary>
    private static Node Score(string icon, Func<string> name, long score) => Kit.Card(760, 110).With(
        Kit.Icon(icon, 76).At(-300, 0),
        Kit.Heading(name, 420).At(-40, 0),
        Kit.Heading(() => StringConstant.Punctuate($"{score}"), 200).At(250, 0));
}
