namespace Simmerix.Game.Play;

/// <summary>What the hostess is doing.</summary>
public enum LadyPose { Presenting, Waving, Cheering }

/// <summary>The hostess of objectives and tutorials, in the player's outfit: 360 high, with her feet on this node.</summary>
public sealed class ObjectiveLadyScript() : Figure("people/lady/lady")
{
    /// <summary>The parts of her figure that an outfit dresses.</summary>
    public static IReadOnlyList<string> OutfitParts { get; } =
    [
        "upperBody", "lowerBody", "leftHandUpper", "leftHandLower", "rightHandUpper", "rightHandLower",
        "rightLegUpper", "rightLegLower", "rightLegFeet", "leftLegUpper", "leftLegLower", "leftLegFeet", "leftLegFeet2",
        "skirts", "frontHair", "backHair", "hatObj", "googlesObj",
    ];

    public LadyPose Pose
    {
        get => (LadyPose)Animator.Get(nameof(Pose));
        set => Animator.Set(nameof(Pose), (int)value);
    }

    public void AssignCharacterImage() => AvatarDataManager.Instance.selectedCharacterSprite.PutOn(this);

    protected override void OnEnable() => AssignCharacterImage();

    protected override void OnStart() => AssignCharacterImage();
}
