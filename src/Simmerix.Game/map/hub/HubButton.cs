namespace Simmerix.Game.Map;

/// <summary>One of the map's large buttons: a picture bursting out of a round face, over a caption.</summary>
public sealed class HubButton : Button
{
    public HubButton(string picture, Tone tone, Func<string> caption, Action clicked) : base(100, 104, clicked)
    {
        Face = Add(new Sprite(tone.Picture("round")).FitInto(92).At(0, -4));
        Icon = Add(Kit.Icon(picture, 74).At(0, -12));
        Caption = Add(Kit.Outlined(caption, 112, 22).At(0, 38));
    }

    public Sprite Face { get; }
    public Sprite Icon { get; }
    public Label Caption { get; }
}
