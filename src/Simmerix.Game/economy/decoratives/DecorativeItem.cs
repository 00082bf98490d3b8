namespace Simmerix.Game.Economy;

/// <summary>A decorative's card, in the list or alone: its picture, the bar that it raises and the button that buys it.</summary>
public sealed class DecorativeItem : Node
{
    public const float Width = 260;
    public const float Height = 440;

    private readonly Action bought;

    /// <param name="bought">Runs after a purchase, and saves it.</param>
    public DecorativeItem(DecorativeId id, Action bought, float width = Width)
    {
        (decorativeId, this.bought) = (id, bought);
        var (isUnLocked, isPurchased) = (Table.IsDecorativeUnlocked(id), IsPurchased);
        var inner = width - 36;
        Add(Kit.Card(width, Height, isPurchased ? CardLook.Green : isUnLocked ? CardLook.Plain : CardLook.Grey));
        Add(Kit.Text(() => StringConstant.getDecorativeTittle(id), inner).At(0, -188)).Font = StringConstant.getDecorFont(id);
        Add<Node>(isUnLocked && !isPurchased ? new Showcase(inner, 184) : Kit.Well(inner, 184)).At(0, -72);
        Add(new Sprite(DecorativeAndPowerUpManager.PictureOf(id)) { Grey = !isUnLocked }.FitInto(inner - 24, 164).At(0, -72));

        var isPatience = Table.GetBarType(id) == DecorativeBarType.CustomerPatience;
        var (count, max) = Table.BarProgress(Table.GetBarType(id));
        Add(Kit.Note(() => isPatience ? StringConstant.Customer_Patience : StringConstant.Extra_Tips, inner).At(0, 40));
        Add(new UpgradeBar(inner - 28).At(14, 76)).Show(count, isPurchased ? count : count + 1, max);
        Add(Kit.Icon(isPatience ? Icons.Heart : Icons.Coin, 46).At(18 - inner / 2, 76));

        var price = $"{Icons.Inline(Icons.Gem)} {Table.getDecorativePrice(id)}";
        Buy = new TextButton(() => count < max ? StringConstant.Buy : StringConstant.Max, Tone.Green, BuyPressed, 190, 60);
        if (isPurchased)
            this.With(Kit.Icon(Icons.Tick, 60).At(0, 134), Kit.Text(() => StringConstant.Purchased, inner).At(0, 180));
        else if (!isUnLocked)
            this.With(Kit.Icon(Icons.Lock, 60).At(0, 134), Kit.Text(() => StringConstant.Locked, inner).At(0, 180));
        else
            this.With(Kit.Outlined(() => price, inner, 30).At(0, 118), Buy.At(0, 170));
    }

    public DecorativeId decorativeId { get; }
    public Button Buy { get; }

    private static DecorativeAndPowerUpManager Table => DecorativeAndPowerUpManager.Instance;

    private bool IsPurchased => GameData.Instance.IsDecorativePurChased(decorativeId);

    public void BuyPressed()
    {
        if (!Table.IsDecorativeForSale(decorativeId))
            return;
        MapPress.Click();
        var (data, bar, price) = (GameData.Instance, Table.GetBarType(decorativeId), Table.getDecorativePrice(decorativeId));
        var (count, max) = Table.BarProgress(bar);
        if (count >= max)
            return;
        if (data.GEM < price)
        {
            data.NotEnoughGems();
            return;
        }

        data.SubGems(price);
        if (bar == DecorativeBarType.CustomerPatience)
            data.CustomerPatience = count + 1;
        else
            data.ExtraTip = count + 1;
        data.PurChaseDecorative(decorativeId);
        MapScreen.Existing?.PlayDecorativeEffect(decorativeId);
        Table.ResetStatusChecked();
        CustomAnalytics.Instance.logSinkEvent(CustomAnalytics.Gems_Key, price, "Decorative");
        bought();
    }
}
