/*
 * Answers the wheel's calls without effect; the spin yields no waits, so a caller stepping through
 * it finishes at once.
 */
namespace Simmerix.Game.Daily;

/// <summary>The fortune wheel.</summary>
public sealed partial class FortuneWheel : Popup
{
    public static FortuneWheel? Instance { get; set; }
    public IEnumerable<Wait> AnimateSpinWheel(bool Ispremium) => [];
    public void OpenSpinWheel() { }
    public void ActivateHud() { }
    public void CloseWheel() { }
}
