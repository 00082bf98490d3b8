namespace Simmerix.Game.Presentation;

/// <summary>A square card with a picture and a caption on its foot: a reward, a booster, a pack's item.</summary>
public sealed class ItemTile : Node
{
    private readonly Sprite card;

    public ItemTile(string? picture, Func<string>? caption = null, float size = 120, CardLook look = CardLook.Plain)
    {
        card = Add(Kit.Card(size, size, look));
        Picture = Add(new Sprite(picture).FitInto(size * 0.62f).At(0, size * (caption is null ? -0.05f : -0.11f)));
        Caption = Add(Kit.Outlined(caption ?? (() => ""), size - 14, size * 0.23f).At(0, size * 0.27f));
        Lock = Add(Kit.Icon(Icons.Lock, size * 0.38f).At(size * 0.38f, size * -0.38f).Inactive());
        Tick = Add(Kit.Icon(Icons.Tick, size * 0.38f).At(Lock.Position).Inactive());
    }

    public Sprite Picture { get; }
    public Label Caption { get; }

    /// <summary>A mark on the corner, switched off at first.</summary>
    public Sprite Lock { get; }

    /// <inheritdoc cref="Lock"/>
    public Sprite Tick { get; }

    public void Show(CardLook look) => card.Show(look.Picture());
}
