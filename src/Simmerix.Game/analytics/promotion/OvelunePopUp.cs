/*
 * Shows a poster for a sibling game, opens its store page and grants coins once the game is found
 * installed. CROSS_PROMO_ID selects the title, poster, package and player record. While the popup
 * is enabled, OnFrame keeps looking for the package; on finding it, it pays, records the install,
 * reports it and closes the popup.
 */
namespace Simmerix.Game.Analytics;

/// <summary>Promotes one of two sibling games, and pays once if that game is installed while the popup is open.</summary>
public sealed class OvelunePopUp : Popup
{
    private const int InstallCoins = 1000;

    private readonly Sprite AdImage = new();

    public OvelunePopUp() : base(740, 570, () => QuiboGameAdManager.Titles[QuiboConstant.CROSS_PROMO_ID], Tone.Plum)
    {
        AddClose(OnClosePressed);
        InstallButton = new TextButton(() => StringConstant.Install, Tone.Green, OnInstallPressed, 300);
        var prize = $"{Icons.Inline(Icons.Coin)} +{InstallCoins}";
        Window.With(AdImage.At(0, -42), Kit.Outlined(() => prize, 280, 48).At(-170, 190), InstallButton.At(160, 194));
    }

    public Button InstallButton { get; }

    private static GameData Player => GameData.Instance;
    /// <summary>
    /// Everything but 0 is treated as Glendary, while the title and poster use the number itself,
    /// so the two agree only for 0 and 1.
    /// </summary>
    private static bool IsOvelune => QuiboConstant.CROSS_PROMO_ID == 0;
    private static string Package =>
        IsOvelune ? GameConfig.Current.SiblingGames.Ovelune : GameConfig.Current.SiblingGames.Glendary;

    /// <summary>
    /// A game already present or already rewarded earns nothing. Paying only once rests on the save
    /// in OnFrame turning this true.
    /// </summary>
    private static bool IsSettled => IsOvelune
        ? Player.IsOveluneGamePresent || Player.IsOveluneGameRewarded()
        : Player.IsGlendaryGamePresent || Player.IsGlendaryGameRewarded();

    public static void OnInstallPressed()
    {
        MapPress.Click();
        // The click is reported only if the store page was opened.
        if (QuiboConstant.OpenStorePage(Package))
            CustomAnalytics.Instance.CrossPromoClicked();
    }

    public static void OnClosePressed()
    {
        MapPress.Click();
        GameManager.Instance?.CloseOvAdsPopUpPanel();
    }

    /// <summary>
    /// Chosen at each enabling, so a reused popup follows the current promotion.
    /// </summary>
    protected override void OnEnable() => AdImage.Show($"ui/siblings/poster-{QuiboConstant.CROSS_PROMO_ID}");

    protected override void OnFrame()
    {
        // The settled test comes first, which spares the package lookup on every frame once there
        // is nothing left to pay.
        if (IsSettled || !QuiboConstant.CheckPackageGameIsPresent(Package))
            return;
        // The coins are counted as the player's as they leave, and the record says so before it marks the install rewarded.
        GameHudEffect.Insatnce.AddEffect(this, null, EFFECT_TYPE.COINS, InstallCoins);
        if (IsOvelune)
            Player.SaveOveluneInfo(true);
        else
            Player.SaveGlendaryInfo(true);
        MapScreen.DisableOVAd();
        CustomAnalytics.Instance.logSourceEvent("Coins", InstallCoins, IsOvelune ? "oveluneAd" : "GlendaryAd");
        CustomAnalytics.Instance.CrossPromoInstalled();
        GameManager.Instance?.CloseOvAdsPopUpPanel();
    }
}
