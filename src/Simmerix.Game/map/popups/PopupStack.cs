namespace Simmerix.Game.Map;

/// <summary>The canvas of the map's popups, which also runs their opening and closing.</summary>
public sealed class PopupStack() : Canvas(Layers.Popups)
{
    private readonly List<MapPopup> popups = [];

    public bool AnyOpen => popups.Exists(static popup => popup.IsOpen);

    public bool AnyInSight => popups.Exists(static popup => popup is { IsOpen: true, Active: true });

    /// <summary>Whether the topmost common popup wants the currency bar in reach.</summary>
    public bool KeepsCounters
    {
        get
        {
            MapPopup? top = null;
            foreach (var popup in popups)
            {
                if (popup is { Active: true, Depth: PopupDepth.Common } && popup.Showing > (top?.Showing ?? 0))
                    top = popup;
            }

            return top?.Has(PopupTraits.KeepsCounters) == true;
        }
    }

    /// <summary>How many times a popup has been shown.</summary>
    internal int Showings { get; set; }

    public MapPopup<T> Declare<T>(Func<T> make, PopupTraits traits = PopupTraits.None, PopupDepth depth = PopupDepth.Common)
        where T : Popup
    {
        var popup = new MapPopup<T>(this, make, traits, depth);
        popups.Add(popup);
        return popup;
    }

    /// <summary>Adds content made on first use. A map that is gone gives content that is gone too.</summary>
    public T Adopt<T>(T content, PopupDepth depth) where T : Node
    {
        content.Z = (int)depth;
        if (!IsAlive)
            content.Destroy();
        return Add(content);
    }
}
