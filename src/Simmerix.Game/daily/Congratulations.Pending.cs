namespace Simmerix.Game.Daily;

/// <summary>Shows and pays the daily bonus.</summary>
public sealed partial class Congratulations : Popup
{
    public void OkPressed() => GameManager.Instance?.CloseCongratiuationPanel();
}
