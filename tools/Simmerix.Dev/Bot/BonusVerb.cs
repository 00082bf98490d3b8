/*
 * Plays the bonus level twice in one game: once free with tutorials, then golden, entered through
 * a button on the first result. Each round must be collected before the buttons on its result are
 * tapped, and the run ends once the map is alive again.
 */
namespace Simmerix.Dev;

/// <summary>Has the bot play the bonus level from the map and back to it.</summary>
public sealed class BonusVerb : IVerb
{
    public string Usage => "bonus [--pause MILLISECONDS] [--window]";

    public string Summary => "The bot plays the bonus level, free with its tutorial and then golden, and prints what it earns.";

    public int Run(Arguments arguments)
    {
        // The option is in milliseconds and the bot takes seconds, so the default of 400 becomes
        // 0.4.
        var tapSeconds = (arguments.Number("--pause") ?? 400) / 1000f;
        var windowed = arguments.Flag("--window");
        arguments.End();

        using var game = TestGame.BeforeBonusLevel();
        // Without the flag this is null, which using accepts and skips on disposal.
        using var window = windowed ? new RealWindow(game) : null;
        game.EnterBonusLevel(tutorials: true);
        Play("Free");
        game.Tap(game.BonusShell.Result.IAPButton).RunUntilBonusPlayStarts();
        Play("Golden");
        game.Tap(game.BonusShell.Result.OfferCloseButton).Run(0.5f);
        game.Tap(game.BonusShell.Confirmation.CloseButton!).RunUntil(() => game.Map.IsAlive);
        return 0;

        void Play(string kind)
        {
            var result = game.PlayBonusLevel(tapSeconds).CollectBonus().BonusShell.Result;
            Console.WriteLine($"{kind}: {result.CoinEarnedValue} coins, {result.GemEarnedValue} gems");
        }
    }
}
