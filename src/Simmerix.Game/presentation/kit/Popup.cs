namespace Simmerix.Game.Presentation;

/// <summary>
/// A panel with a backdrop and a window that grows from nothing. The panel and its backdrop start switched off, and whoever
/// hosts the popup opens it, whole or step by step. The content goes into <see cref="Window"/>.
/// </summary>
public class Popup : Node
{
    public const float GrowSeconds = 0.2f;
    public const float ShrinkSeconds = 0.1f;

    /// <summary>How far down a window moves so that its ribbon clears the currency bar.</summary>
    protected const float BelowCounters = 48;

    private const float WidestRibbon = 620;

    private readonly Ribbon? ribbon;

    /// <summary>A popup without a frame, for a screen that draws its own.</summary>
    public Popup()
    {
        Active = false;
        Backdrop = Add(new Backdrop().Inactive());
        Window = Add(new PopupWindow().Scaled(0));
    }

    /// <summary>A framed window, under a ribbon if it has a title.</summary>
    public Popup(float width, float height, Func<string>? title = null, Tone tone = Tone.Red) : this()
    {
        Size = new Vector2(width, height);
        Window.TapArea = Rect.Centered(Size);
        Window.Add(Kit.Frame(width, height));
        if (title is not null)
            ribbon = Window.Add(new Ribbon(title, MathF.Min(width - 110, WidestRibbon), tone).At(0, 12 - height / 2));
    }

    public Backdrop Backdrop { get; }
    public Node Window { get; }
    public Vector2 Size { get; }
    public Button? CloseButton { get; private set; }
    public Label Title => ribbon?.Label ?? throw new InvalidOperationException($"{this} has no title");

    /// <summary>Puts the red close button on the frame's corner.</summary>
    public Button AddClose(Action clicked) =>
        CloseButton = Window.Add(IconButton.Close(clicked).At(Size.X / 2 - 22, 22 - Size.Y / 2));

    /// <summary>Starts the window growing, with the popup sound. A hidden popup's window is back at nothing.</summary>
    public Tween Grow(float seconds = GrowSeconds, float scale = 1)
    {
        PlayPopupSound();
        return Window.ScaleTo(scale, seconds).Eased(Ease.OutBack);
    }

    /// <summary>Starts the window shrinking, in silence.</summary>
    public Tween Shrink(float seconds = ShrinkSeconds) => Window.ScaleTo(0, seconds).Eased(Ease.In);

    /// <summary>Shows the panel and the backdrop and grows the window.</summary>
    public Tween Open()
    {
        Active = Backdrop.Active = true;
        return Grow();
    }

    /// <summary>Hides the popup at once, with the popup sound.</summary>
    public void Close()
    {
        PlayPopupSound();
        Active = Backdrop.Active = false;
    }

    /// <summary>The opening as a routine for the host to run; it ends when the window is full size.</summary>
    /// <param name="backdropLast">Holds the backdrop back until then.</param>
    /// <param name="afterFrame">If given, the window waits for the end of the frame, where this fills it.</param>
    public IEnumerable<Wait> Opening(bool backdropLast = false, Action? afterFrame = null)
    {
        Active = true;
        Backdrop.Active |= !backdropLast;
        if (afterFrame is not null)
        {
            yield return Wait.EndOfFrame;
            afterFrame();
        }

        Grow();
        yield return Wait.Seconds(GrowSeconds);
        Backdrop.Active = true;
    }

    /// <summary>The closing as a routine for the host to run. Without <paramref name="shrink"/> it is over at once.</summary>
    public IEnumerable<Wait> Closing(bool shrink, float seconds = ShrinkSeconds)
    {
        Backdrop.Active = false;
        PlayPopupSound();
        if (shrink)
        {
            Shrink(seconds);
            yield return Wait.Seconds(seconds);
        }

        Active = false;
    }

    public static void PlayPopupSound() => SoundManager.Instance.PlaySound(SoundId.POPUP_OPEN_CLOSE_SOUND);

    private sealed class PopupWindow : Node
    {
        protected override void OnDisable()
        {
            // An open popup that is only hidden along with its canvas comes back as it was.
            if (Parent is { Active: true })
                return;
            this.KillTweens();
            Scale = Vector2.Zero;
        }
    }
}
