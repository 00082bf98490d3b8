namespace Simmerix.Game.Decor;

/// <summary>Assembles the outfit that the player has chosen.</summary>
public sealed partial class AvatarDataManager
{
    public static AvatarDataManager Instance { get; } = new();
    public SelectedCharacterSprite selectedCharacterSprite { get; } = new();
    public void ChangeDress(int dressNo, int hairNo, int hatNo, int googlesNo) { }
}

/// <summary>The picture that the worn outfit has for each part of the hostess; null where it has none.</summary>
public sealed partial class SelectedCharacterSprite
{
    public string? this[string part] => part is "hatObj" or "googlesObj" ? null : $"people/lady/{part}";
}
