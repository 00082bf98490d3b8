namespace Simmerix.Game.Presentation;

/// <summary>Shows a short message line.</summary>
public sealed partial class Toaster : Singleton<Toaster>
{
    public void ShowToastMessage(string message) { }
}
