/*
 * Draws one sub-level's card from the facts that StartScreen.Choose passes to Show; it looks up no
 * progress itself. Choose calls Show on all blocks at each choice, which also moves the pointer.
 * Between those calls OnFrame only turns the rays behind the key.
 */
namespace Simmerix.Game.Map;

/// <summary>One sub-level on the target panel: won, open or locked, with its key and maybe the pointer.</summary>
public sealed class SubLevelBlock : Node
{
    private readonly Sprite card = Kit.Card(170, 136);
    private readonly Sprite status = new Sprite().FitInto(66).At(30, -6);
    private readonly Sprite highlight = Kit.Icon("ui/kit/rays", 104);
    private readonly Sprite keyTick = Kit.Icon(Icons.Tick, 32).At(16, 16);
    private readonly Node key;
    private readonly Figure pointer = new Figure("map/levels/pointer").At(0, -68);

    public SubLevelBlock(Func<string> letter)
    {
        Letter = new Label(letter, TextStyles.Outlined(58)).FitInto(66, 84).At(-40, -6);
        key = new Node().At(76, -54).With(highlight, Kit.Icon(Icons.Key, 58), keyTick);
        this.With(card, Letter, status, key, pointer);
    }

    public Label Letter { get; }

    /// <summary>
    /// Won outranks locked in both card and status. Tick and rays are children of the key, so
    /// without a key neither shows, whatever won says.
    /// </summary>
    public void Show(bool won, bool locked, bool hasKey, bool pink, bool chosen)
    {
        card.Show((won ? CardLook.Green : locked ? CardLook.Grey : CardLook.Gold).Picture());
        status.Show(won ? pink ? "map/levels/star-pink" : Icons.Star : locked ? Icons.Lock : Icons.StarEmpty);
        (key.Active, keyTick.Active, highlight.Active, pointer.Active) = (hasKey, won, !won, chosen);
    }

    protected override void OnFrame()
    {
        // Uses Visible, leaving Active to Show, so this check cannot bring back the rays of a key
        // already won.
        highlight.Visible = Constant.CurrentState == Constant.START_SCREEN;
        // Scaled by the frame's time, so the speed is 30 a second at any frame rate.
        highlight.Rotation += 30 * Stage.Time.Delta;
    }
}
