/*
 * Lays out a card from the decorative's state at construction and carries out its purchase. The
 * card does not redraw itself afterwards: the callback given by its owner must rebuild or close
 * it, and must save. BuyPressed checks the state again, takes the gems, raises the bar, marks the
 * decorative bought and has the map refresh, before it runs that callback.
 */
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
        // IsPurchased reads decorativeId, so the assignment above has to come first.
        var (isUnLocked, isPurchased) = (Table.IsDecorativeUnlocked(id), IsPurchased);
        var inner = width - 36;
        Add(Kit.Card(width, Height, isPurchased ? CardLook.Green : isUnLocked ? CardLook.Plain : CardLook.Grey));
        Add(Kit.Text(() => StringConstant.getDecorativeTittle(id), inner).At(0, -188)).Font = StringConstant.getDecorFont(id);
        Add<Node>(isUnLocked && !isPurchased ? new Showcase(inner, 184) : Kit.Well(inner, 184)).At(0, -72);
        Add(new Sprite(DecorativeAndPowerUpManager.PictureOf(id)) { Grey = !isUnLocked }.FitInto(inner - 24, 164).At(0, -72));

        var isPatience = Table.GetBarType(id) == DecorativeBarType.CustomerPatience;
        var (count, max) = Table.BarProgress(Table.GetBarType(id));
        Add(Kit.Note(() => isPatience ? StringConstant.Customer_Patience : StringConstant.Extra_Tips, inner).At(0, 40));
        progressbar = Add(new UpgradeBar(inner - 28).At(14, 76));
        // The second value is where the bar would stand after this purchase: with 2 of 5 bought
        // the call is Show(2, 3, 5), and with a full bar Show(5, 5, 5).
        progressbar.Show(count, count < max ? count + 1 : max, max);
        Add(Kit.Icon(isPatience ? Icons.Heart : Icons.Coin, 46).At(18 - inner / 2, 76));

        upgradePrice = Table.getDecorativePrice(id);
        var price = $"{Icons.Inline(Icons.Gem)} {upgradePrice}";
        // The button is made for a locked card too, so Buy is never null, but it is added to the
        // card only when the decorative is unlocked.
        Buy = new TextButton(() => count < max ? StringConstant.Buy : StringConstant.Max, Tone.Green, BuyPressed, 190, 60);
        if (isUnLocked)
            this.With(Kit.Outlined(() => price, inner, 30).At(0, 118), Buy.At(0, 170));
        else
            this.With(Kit.Icon(Icons.Lock, 60).At(0, 134), Kit.Text(() => StringConstant.Locked, inner).At(0, 180));

        // A bought one keeps its price and button, which no longer sell, under a mark across its picture.
        PurchasedGameObject = Add(new Sprite("economy/parts/tag-green", inner - 24, 44).At(0, -4));
        PurchasedGameObject.With(
            Kit.Icon(Icons.Tick, 40).At(34 - inner / 2, -2),
            Kit.Outlined(() => StringConstant.Purchased, inner - 110, 24, Tone.Green).At(10, -2));
        PurchasedGameObject.Active = isPurchased;
    }

    public DecorativeId decorativeId { get; }
    public Button Buy { get; }
    public Node PurchasedGameObject { get; }
    public UpgradeBar progressbar { get; }

    /// <summary>The price as it was shown when the card was filled, which is what a purchase takes.</summary>
    public int upgradePrice { get; }

    private static DecorativeAndPowerUpManager Table => DecorativeAndPowerUpManager.Instance;

    private bool IsPurchased => GameData.Instance.IsDecorativePurChased(decorativeId);

    public void BuyPressed()
    {
        // A bought card keeps its button, so this test is what stops a second sale. It returns
        // before the click is acknowledged.
        if (!Table.IsDecorativeForSale(decorativeId))
            return;
        MapPress.Click();
        var (data, bar, price) = (GameData.Instance, Table.GetBarType(decorativeId), upgradePrice);
        var (count, max) = Table.BarProgress(bar);
        // A full bar refuses the sale before any gems are taken. A decorative without a bar has
        // progress 0 of 0 and stops here too, so the else branch below is reached only for extra
        // tips.
        if (count >= max)
            return;
        if (data.GEM < price)
        {
            data.NotEnoughGems();
            return;
        }

        // The count written back is the capped one plus 1, so it cannot pass the maximum.
        data.SubGems(price);
        if (bar == DecorativeBarType.CustomerPatience)
            data.CustomerPatience = count + 1;
        else
            data.ExtraTip = count + 1;
        data.PurChaseDecorative(decorativeId);
        // The effect is armed before the flags are cleared, so that the refresh which the clearing
        // brings about finds it waiting.
        MapScreen.Existing?.PlayDecorativeEffect(decorativeId);
        Table.ResetStatusChecked();
        CustomAnalytics.Instance.logSinkEvent(CustomAnalytics.Gems_Key, price, "Decorative");
        bought();
    }
}
