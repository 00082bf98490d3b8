namespace Simmerix.Game.Decor;

/// <summary>The categories of outfit pieces.</summary>
public enum ConfirmationPopUpType
{
    None = -1,
    DRESS,
    HAIR,
    HAT,
    GOGGLE,
}
