namespace Simmerix.Game.Map;

/// <summary>Offers a location for a price. This edition sells none, so nothing opens it and its buttons only sound.</summary>
public sealed class PurchasePopUp : Popup
{
    private readonly Sprite bg = new Sprite().FitInto(300, 212);
    private readonly PriceButton price = new(Icons.Gem, 0, MapPress.Click, width: 240);

    public PurchasePopUp() : base(600, 520, () => "")
    {
        AddClose(MapPress.Click);
        Window.With(bg.At(0, -70), Kit.Heading(() => StringConstant.New_Dishes, 480).At(0, 76), price.At(0, 166));
    }

    public required int UnlockAreaPurchaseCost { get; init; }

    public int AreaIndex
    {
        get;
        set
        {
            field = value;
            Title.Text = StringConstant.getAreaTittle(value);
            bg.Show(LocationArt.CardOf(value));
            price.Show(Icons.Gem, UnlockAreaPurchaseCost);
        }
    }
}
