/*
 * Lays out the face at 76 units and scales it to the size asked for, so that the icon, a child of
 * the face, keeps its proportion to it.
 */
namespace Simmerix.Game.Presentation;

/// <summary>A square or round button with an icon on it.</summary>
public sealed class IconButton : Button
{
    private const float FaceSize = 76;

    public IconButton(string icon, Tone tone, Action? clicked, float size = FaceSize, bool round = false)
        : this(tone.Picture(round ? "round" : "button"), clicked, size)
    {
        Icon.Show(icon);
        Icon.FitInto(round ? 42 : 48);
    }

    private IconButton(string face, Action? clicked, float size) : base(size, size, clicked)
    {
        // At size 38 the scale is 0.5, so an icon fitted to 48 shows at 24.
        Face = Add(new Sprite(face, FaceSize, FaceSize).Scaled(size / FaceSize));
        Icon = Face.Add(new Sprite().At(0, -5));
    }

    public Sprite Face { get; }
    public Sprite Icon { get; }

    public static IconButton Close(Action? clicked, float size = FaceSize) => new("ui/kit/close", clicked, size);
}
