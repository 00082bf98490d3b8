namespace Simmerix.Game.Economy;

/// <summary>A window as large as will fit under the currency bar, which stays in view while the player spends.</summary>
public abstract class WidePopup : Popup
{
    protected WidePopup(Func<string> title, Tone tone) : base(1190, 600, title, tone) => Window.At(0, 54);
}
