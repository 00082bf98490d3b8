namespace Simmerix.Game.Design;

/// <summary>The <c>Z</c> of everything in a kitchen, from back to front. Each leaves room for small offsets above it.</summary>
public enum KitchenDepth
{
    Backdrop = -1000,
    Customers = -900,
    Counter = -800,
    OnCounter = -750,
    Worktops = -700,
    BehindChef = -600,
    Chef = -500,
    Foreground = -400,
    BeforeChef = -300,
    Bubbles = -200,
    Markers = -100,
}
