/*
 * Asks the player to confirm one piece, which setItemId must choose before a purchase can happen.
 * BuyPressed hands that piece's card to Pay, which checks it again, takes the gems or coins and
 * lets the shop's Grant hand over the piece. The panel then closes through GameManager whether or
 * not Pay went through.
 */
namespace Simmerix.Game.Decor;

/// <summary>Confirms the purchase of an outfit piece for gems or coins.</summary>
public sealed class AvatarConfirmationMenu : Popup
{
    private readonly Node stand = new();
    private readonly Label upgradePrice = new("", TextStyles.Outlined(44));
    private Node? model;
    private ConfirmationPopUpType popUpType = ConfirmationPopUpType.None;
    private int currentId = -1;

    public AvatarConfirmationMenu() : base(720, 460, () => "", Tone.Plum)
    {
        instance = this;
        Title.Follow(() => StringConstant.getAvatarTittle(popUpType));
        BuyButton = new TextButton(() => StringConstant.Buy, Tone.Green, BuyPressed, 250);
        Window.At(0, BelowCounters).With(
            Kit.Well(300, 330).At(-162, 14).With(Kit.Rays(290), stand),
            Kit.Heading(() => StringConstant.Do_you_want_Buy, 300, 110).At(160, -84),
            Kit.Plate(220, 64).At(160, 22).With(upgradePrice),
            BuyButton.At(160, 130));
        AddClose(closePressed);
    }

    public static AvatarConfirmationMenu? instance { get; private set; }

    public TextButton BuyButton { get; }

    /// <summary>
    /// The enum value is the index into All, so None (-1) would throw. Callers must have a real
    /// category first.
    /// </summary>
    private OutfitCategory Category => OutfitCategory.All[(int)popUpType];

    public void setItemId(ConfirmationPopUpType type, int id)
    {
        (popUpType, currentId) = (type, id);
        var card = Category.Cards[id];
        upgradePrice.Text = $"{Icons.Inline(card.CurrencyIcon())} {card.PurchasePrice}";
        // The stand keeps one model at a time, so the previous piece goes before the new one is
        // added.
        model?.Destroy();
        model = stand.Add(MainCharacterParts.Modelling(Category, id, 290));
    }

    public void BuyPressed()
    {
        MapPress.Click();
        if (popUpType == ConfirmationPopUpType.None)
            return;
        Pay(Category.Cards[currentId]);
        closePressed();
    }

    public void closePressed() => GameManager.Instance?.CloseAvatarConfirmationPanel();

    /// <summary>
    /// Takes the money before Grant, because wearing the granted piece saves the game, and that
    /// save then holds both the lower balance and the piece.
    /// </summary>
    private void Pay(OutfitCard card)
    {
        // A piece with trials left reports WATCH_VIDEO here whatever its purchaseType, so it
        // cannot be bought with currency yet.
        var forSale = !card.Purchased && card.PaidBy() is AVATAR_PURCHASE_TYPE.GEMS or AVATAR_PURCHASE_TYPE.COINS;
        if (!forSale || !card.CheckFunds())
            return;
        if (card.CostsGems())
            GameData.Instance.SubGems(card.PurchasePrice);
        else
            GameData.Instance.SubCoins(card.PurchasePrice);
        CharcterShopManager.instance!.Grant(Category, currentId);
        var currency = card.CostsGems() ? CustomAnalytics.Gems_Key : CustomAnalytics.Coins_Key;
        CustomAnalytics.Instance.logSinkEvent(currency, card.PurchasePrice, $"{Category.Name}Screen");
    }
}
