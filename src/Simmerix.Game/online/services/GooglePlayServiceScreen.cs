/*
 * Lays out two offers and a sign-out button, whose clicks all pass through Press. The screen opens
 * and closes nothing itself: the service's Show methods and the sign-out both hand over to
 * GameManager, and do nothing when there is none.
 */
namespace Simmerix.Game.Online;

/// <summary>Offers the games service's achievements and leaderboard to a player who is signed in to it.</summary>
public sealed class GooglePlayServiceScreen : Popup
{
    public GooglePlayServiceScreen() : base(760, 500, () => StringConstant.Google_Play_Services, Tone.Teal)
    {
        SignOut_Button = new TextButton(() => StringConstant.SignOut, Tone.Red, SignOut, width: 280);
        Window.With(
            Kit.Row(
                342,
                Offer(Icons.Trophy, () => StringConstant.Achievements, ShowAchievements),
                Offer(Icons.Friends, () => StringConstant.LeaderBoard, ShowLeaderBoard)).At(0, -34),
            SignOut_Button.At(0, 162));
    }

    public TextButton SignOut_Button { get; }

    public static void ShowAchievements() => Press(GooglePlayGamesServices.Instance.ShowAchievementsUI);

    public static void ShowLeaderBoard() => Press(GooglePlayGamesServices.Instance.ShowLeaderboardUI);

    public static void SignOut() => Press(() => GameManager.Instance?.CloseGpsPanel());

    private static Node Offer(string icon, Func<string> words, Action clicked) => Kit.Well(326, 276).With(
        Kit.Rays(180).At(0, -42),
        Kit.Icon(icon, 130).At(0, -42),
        new TextButton(words, Tone.Blue, clicked, width: 290, height: 68).At(0, 88));

    /// <summary>
    /// The one gate for this screen's buttons, so that the help check and the click sound are the
    /// same for all three.
    /// </summary>
    private static void Press(Action act)
    {
        // Comparing with true lets the press through when there is no help generator, since null
        // is not true. A refused press makes no sound.
        if (MapHelpGenerator.Instance?.IsInValidPress(MAP_HELP_POSTION_ID.HELP_POS_NONE) == true)
            return;
        SoundManager.Instance.PlaySound(SoundId.BUTTON_PRESS_SOUND);
        act();
    }
}
