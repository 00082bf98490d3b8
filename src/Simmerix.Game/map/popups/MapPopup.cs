namespace Simmerix.Game.Map;

/// <summary>One of the map's popups: its open flag, and the common way in which it closes.</summary>
public abstract class MapPopup(PopupStack stack, PopupTraits traits, PopupDepth depth)
{
    /// <summary>Counts as open for the back key and the automatic popups, even while another popup has hidden it.</summary>
    public bool IsOpen { get; set; }

    /// <summary>Whether the panel shows.</summary>
    public bool Active => Made is { Active: true };

    public PopupDepth Depth => depth;

    /// <summary>Its place in the order in which popups were shown.</summary>
    internal int Showing { get; private protected set; }

    protected PopupStack Stack => stack;
    protected Popup? Made { get; set; }

    public bool Has(PopupTraits trait) => (traits & trait) != 0;

    /// <summary>Takes the panel away in silence and leaves the flag alone.</summary>
    public void Hide() => Made?.Active = false;

    /// <summary>A press on its close button, which a tutorial may refuse.</summary>
    public void PressClose(Action? closed = null)
    {
        if (MapPress.Accept())
            Close(closed);
    }

    public void Close(Action? closed = null, float shrinkSeconds = Popup.ShrinkSeconds)
    {
        stack.Run(Closing(closed, shrinkSeconds));
        if (Has(PopupTraits.TurnsWheel))
            MapScreen.Existing?.RotateWheel();
    }

    private IEnumerable<Wait> Closing(Action? closed, float shrinkSeconds)
    {
        if (Made is null)
            Popup.PlayPopupSound();
        foreach (var wait in Made?.Closing(Has(PopupTraits.AlwaysShrinks) || GameData.RemoveScaleDown, shrinkSeconds) ?? [])
            yield return wait;
        IsOpen = false;
        closed?.Invoke();
    }
}

/// <summary>A popup whose content is made on first use, because the map is built anew after every level.</summary>
public sealed class MapPopup<T>(PopupStack stack, Func<T> make, PopupTraits traits, PopupDepth depth)
    : MapPopup(stack, traits, depth) where T : Popup
{
    public T Content => (T)(Made ??= Stack.Adopt(make(), Depth));

    /// <summary>Switches the panel on, over the others of its depth.</summary>
    public T Show()
    {
        Showing = ++Stack.Showings;
        Content.BringToFront();
        Content.Active = true;
        return Content;
    }

    /// <summary>A press that opens it, which a tutorial may refuse.</summary>
    public void PressOpen(Action<T>? fill = null, Action<T>? grown = null)
    {
        if (MapPress.Accept())
            Open(fill, grown);
    }

    /// <param name="fill">Runs when the panel shows, just before the window starts to grow.</param>
    /// <param name="grown">Runs when the window is full size.</param>
    public void Open(Action<T>? fill = null, Action<T>? grown = null)
    {
        Stack.Run(Opening(fill, grown));
        IsOpen = true;
    }

    /// <summary>The opening alone, for a popup that goes by the screen state and has no flag.</summary>
    public IEnumerable<Wait> Opening(Action<T>? fill = null, Action<T>? grown = null)
    {
        var content = Show();
        content.Backdrop.Active |= !Has(PopupTraits.BackdropLast);
        if (Has(PopupTraits.FrameFirst))
            yield return Wait.EndOfFrame;
        fill?.Invoke(content);
        content.Grow();
        yield return Wait.Seconds(Popup.GrowSeconds);
        content.Backdrop.Active = content.Active;
        grown?.Invoke(content);
    }
}
