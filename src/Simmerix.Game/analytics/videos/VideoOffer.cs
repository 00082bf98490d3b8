/*
 * Builds the watch button and the prize pictures for the video popups, so that they look alike
 * wherever they appear.
 */
namespace Simmerix.Game.Analytics;

/// <summary>The pieces that the offers of a video share.</summary>
internal static class VideoOffer
{
    public static TextButton Button(Action clicked) =>
        new(() => StringConstant.Watch, Tone.Green, clicked, 256, icon: Icons.Video);

    public static Node Gems() => Prize("economy/treasure/gems-2", () => GameData.Instance.WatchVideoGemValue);

    public static Node Coins() => Prize("economy/treasure/coins-2", () => GameData.Instance.WatchVideoCoinValue);

    /// <summary>
    /// The amount comes as a function, so the label asks GameData for it instead of being handed a
    /// fixed number.
    /// </summary>
    private static Node Prize(string picture, Func<int> amount) => new Node().With(
        Kit.Rays(220),
        Kit.Icon(picture, 170).At(0, -12),
        Kit.Outlined(Live.Text(amount, value => $"+{value}"), 220, 48).At(0, 84));
}
