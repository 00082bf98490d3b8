namespace Simmerix.Game.Decor;

/// <summary>The picture that an outfit has for each part of the hostess; null where it has none.</summary>
public sealed class SelectedCharacterSprite(Outfit outfit)
{
    public string? this[string part] => part switch
    {
        "frontHair" => AvatarDataManager.changeHairVariables[outfit.Hair].frontHair,
        "backHair" => AvatarDataManager.changeHairVariables[outfit.Hair] is { isbackHairTrue: true } hair ? hair.backHair : null,
        "hatObj" => AvatarDataManager.changeHatVariables.ElementAtOrDefault(outfit.Hat),
        "googlesObj" => AvatarDataManager.changeGogglesVariable.ElementAtOrDefault(outfit.Goggles),
        _ => AvatarDataManager.changeDressVariable[outfit.Dress][part],
    };

    /// <summary>Dresses as many of the parts as the figure has.</summary>
    public void PutOn(Figure figure)
    {
        foreach (var part in ObjectiveLadyScript.OutfitParts)
            figure.FindPart(part)?.Show(this[part]);
    }
}

/// <summary>The pictures of a hair style. A short one has no picture behind the head.</summary>
public sealed record ChangeHairVariable(string frontHair, string backHair)
{
    public bool isbackHairTrue => Stage.Content.HasPicture(backHair);
}

/// <summary>The sheet of a dress. It may draw one limb for both sides, and leaves out what stays bare or empty.</summary>
public sealed record ChangeDressVariable(string Sheet)
{
    private const string Bare = "people/outfits/body";

    public string? this[string part]
    {
        get
        {
            var eitherSide = part.Replace("left", "").Replace("right", "");
            string[] choices = [$"{Sheet}/{part}", $"{Sheet}/{eitherSide}", $"{Bare}/{eitherSide}"];
            return choices.FirstOrDefault(Stage.Content.HasPicture);
        }
    }
}
