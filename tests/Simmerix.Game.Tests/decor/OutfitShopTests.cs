/*
 * Plays the outfit shop from the map: trying on, buying, wearing, borrowing for a video, and the
 * store and offer dresses. Tests open the shop with InShop, fetch a tile ready to tap with Card,
 * and use Play to start a level and look at the hostess who wears the outfit. A preview lives in
 * the shop's Selected, while the worn outfit and the purchased marks belong to the categories and
 * the saved player. Most tests therefore check both the shop and what is seen in a level or after
 * a return.
 */
using static Simmerix.Game.Decor.OutfitCategory;

namespace Simmerix.Game.Tests.Decor;

public sealed class OutfitShopTests
{
    private static GameData Player => GameData.Instance;
    private static CharcterShopManager Shop => CharcterShopManager.instance!;

    [Fact]
    public void ADressIsPreviewedForFreeThenBoughtOnceAndWornInTheKitchenAfterARestart()
    {
        using var game = InShop();
        Player.AddCoins(5000);
        var coins = Player.COIN;

        // Tapping the picture changes the shop's selection alone; the worn outfit stays the
        // default one.
        game.Tap(Card(game, Dress, 1).Picture);
        Assert.Equal((1, new Outfit()), (Shop.Selected.Dress, Outfit.Worn));
        // Card 8 cannot be tried on at this point, so the preview stays on dress 1.
        game.Tap(Card(game, Dress, 8).Picture);
        Assert.Equal(1, Shop.Selected.Dress);

        game.Tap(Card(game, Dress, 1).PriceButton).Run(0.5f).Tap(AvatarConfirmationMenu.instance!.BuyButton);
        // A second press right after the first, called directly. The coins may fall by one price
        // only.
        AvatarConfirmationMenu.instance.BuyPressed();
        Assert.Equal(coins - Dress.Cards[1].PurchasePrice, Player.COIN);

        // From here the dress has to come from the save, not from the objects the shop left in
        // memory.
        game.Restart();
        TestGame.SkipAutomaticPopups();
        game.Reach(2, "4A").ReturnToMap();
        Assert.Same(Stage.Content.Picture("people/outfits/dresses/sailor/skirts"), Play(game).Part("skirts").Picture);
        Assert.Equal(1, Dress.Worn());
    }

    [Fact]
    public void WithoutTheGemsThePlayerIsSentToTheGemShop()
    {
        using var game = InShop();
        Player.SubGems(Player.GEM);

        game.Tap(Card(game, Hair, 2).PriceButton).Run(0.5f);
        // The shop opens in place of the confirmation, so the player is never asked to confirm a
        // price that cannot be paid.
        Assert.Equal((true, false, false), (game.Map.ShopPopOpen, game.Map.AvatarConfirmationPanelOpen, Hair.Cards[2].Purchased));
    }

    [Fact]
    public void ASecondTapTakesAHatOffAndAPreviewIsForgottenOnLeaving()
    {
        using var game = InShop();
        Hat.Cards[0].Purchased = true;
        // Wears hat 0, previews hat 2 and leaves. On return the hat tab is still open, but the
        // selection is back at the worn hat.
        game.Tap(Card(game, Hat, 0).UseButton).Tap(Card(game, Hat, 2).Picture).Back().Run(0.5f);
        game.Tap(game.LevelPanel.OutfitButton).Run(0.5f);
        Assert.Equal((2, 0), (Shop.SelectedPanelNo, Shop.Selected.Hat));

        // Tapping the worn hat takes it off. It remains purchased, so only the worn state becomes
        // Nothing.
        game.Tap(Card(game, Hat, 0).Picture);
        Assert.Null(Shop.mainCharacter.Part("hatObj").Picture);
        Assert.Equal((Nothing, true), (Hat.Worn(), Hat.Cards[0].Purchased));
    }

    /// <summary>
    /// The tab is the index into All. The last value is how the piece is paid for once its loan is
    /// used: some then ask for gems, others for another video.
    /// </summary>
    [Theory]
    [InlineData(0, 3, "skirts", AVATAR_PURCHASE_TYPE.GEMS)]
    [InlineData(1, 3, "frontHair", AVATAR_PURCHASE_TYPE.WATCH_VIDEO)]
    [InlineData(2, 4, "hatObj", AVATAR_PURCHASE_TYPE.GEMS)]
    [InlineData(3, 2, "googlesObj", AVATAR_PURCHASE_TYPE.WATCH_VIDEO)]
    public void AVideoWatchedToItsEndLendsAPieceForOneLevel(int tab, int id, string part, AVATAR_PURCHASE_TYPE nextTime)
    {
        using var game = InShop().WithVideos();
        var category = All[tab];
        var everyday = new SelectedCharacterSprite(new Outfit())[part];
        // A skipped video lends nothing and does not use up the loan, as the same button leads to
        // a video again below.
        game.Tap(Card(game, category, id).PriceButton).SkipVideo();
        Assert.False(category.Cards[id].Purchased);

        game.Tap(Card(game, category, id).PriceButton).WatchVideo().Run(0.5f);
        var lent = Shop.mainCharacter.Part(part).Picture;
        Assert.NotEqual(everyday, AvatarDataManager.Instance.selectedCharacterSprite[part]);
        Assert.Same(lent, Play(game.Back().Run(0.5f)).Part(part).Picture);

        // The loan ends with the return to the map: the part looks as it does in a default outfit
        // again.
        game.ReturnToMap();
        Assert.Equal(everyday, AvatarDataManager.Instance.selectedCharacterSprite[part]);
        Assert.Equal((false, nextTime), (category.Cards[id].Purchased, category.Cards[id].PaidBy()));
    }

    [Fact]
    public void AStoreDressIsSoldOnceItsTrialsAreUsedAndThenStays()
    {
        // Opened without WithVideos, so the trial cannot be played and the message appears.
        using var game = InShop();
        game.Tap(Card(game, Dress, 2).PriceButton).Run(0.3f);
        Assert.Contains(StringConstant.NoVideoMsg, TestGame.ShownTexts());

        Player.gameData.avatardata.DressList[2].SetFirstTimeUssageCompleted();
        // Fetched again after the trial is marked as used, because the tile now has to show a
        // price. Tapping it buys and wears the dress with no confirmation in between.
        var button = Card(game, Dress, 2).PriceButton;
        Assert.Equal("$0.99", button.Label.Text);
        Play(game.Tap(button).Back().Run(0.5f));
        Assert.Equal((2, true), (Dress.Worn(), Dress.Cards[2].Purchased));
    }

    [Fact]
    public void TheOutfitOffersDressesAreReadyToWearAndDoNotLapse()
    {
        using var game = TestGame.OnMap(2, "4A", TestGame.Everything);
        TimedFlag.AvatarOffer.Start();
        game.Map.OpenMinisPackPanel();
        game.Run(0.5f);
        Purchaser.Instance.purchase(PURCHASE_ID.SALE_AVATAR_PACK);

        game.Run(1).Tap(game.LevelPanel.OutfitButton).Run(0.5f);
        Play(game.Tap(Card(game, Dress, 4).UseButton).Back().Run(0.5f));
        // Compares the whole list of owned card numbers, so a dress too many fails as well as one
        // too few.
        Assert.Equal([0, 2, 4, 5], Dress.Cards.Index().Where(row => row.Item.Purchased).Select(row => row.Index));
        Assert.Equal(4, Dress.Worn());
    }

    [Fact]
    public void WithTheSwitchOffTheShopStaysShutAndASavedOutfitIsNotWorn()
    {
        // Starts without TestGame.Everything, which InShop passes, so the shop is switched off
        // here.
        using var game = TestGame.OnMap(2, "4A");
        Hat.Cards[0].Purchased = true;
        // The hat is owned and worn in the save, so the empty picture below comes from the switch
        // and not from a missing hat.
        Hat.SetWorn(0);

        game.ReturnToMap().Map.OpenCharcterShopPanel(showEvent: true);
        Assert.False(game.Map.CharcterShopPopOpen);
        Assert.Null(Play(game).Part("hatObj").Picture);
    }

    [Fact]
    public void EveryPieceUnlocksInTheFirstTwoLocationsAndHasALookOfItsOwn()
    {
        using var game = TestGame.Fresh(TestGame.Everything).Reach(3, "1A");
        var looks = new HashSet<string>();
        foreach (var category in All)
        {
            foreach (var (id, card) in category.Cards.Index())
            {
                Assert.True(card.IsUnlocked(), $"{category.Name} {id}");
                var hasProduct = category == Dress && CharcterShopManager.getDressPurchaseId(id) is not null;
                Assert.Equal(hasProduct, card.purchaseType == AVATAR_PURCHASE_TYPE.IAP);

                // The same base outfit is used for each card, with one category replaced, so a
                // difference in the look comes from the card itself.
                var sprites = new SelectedCharacterSprite(new Outfit(Dress: 1, Hair: 1).With(category, id));
                // Parts without a picture give null and are dropped here; the body and feet must
                // never be among them.
                var pictures = ObjectiveLadyScript.OutfitParts.Select(part => sprites[part]).OfType<string>().ToList();
                Assert.All(pictures, picture => Assert.True(Stage.Content.HasPicture(picture), picture));
                Assert.All(["upperBody", "lowerBody", "leftLegFeet", "rightLegFeet"], part => Assert.NotNull(sprites[part]));
                // Add returns false for a look already seen. The category name is in the key, so
                // only cards of one category are compared.
                Assert.True(looks.Add($"{category.Name} {string.Join(' ', pictures)}"));
            }
        }
    }

    private static TestGame InShop()
    {
        var game = TestGame.OnMap(2, "4A", TestGame.Everything);
        return game.Tap(game.LevelPanel.OutfitButton).Run(0.5f);
    }

    /// <summary>
    /// Selects the category's panel first, because Shop.Cards is indexed within the open one. The
    /// tile is then scrolled into view, and one step lets that take effect before a tap.
    /// </summary>
    private static OutfitTile Card(TestGame game, OutfitCategory category, int id)
    {
        Shop.SetPanel((int)category.Type);
        Shop.List.Reveal(Shop.Cards[id].Parent!);
        game.Step();
        return Shop.Cards[id];
    }

    /// <summary>Starts a level and gives the hostess of its objective screen.</summary>
    private static ObjectiveLadyScript Play(TestGame game)
    {
        game.StartLevel("4A").RunUntil(() => TestGame.Shown<ObjectiveLadyScript>().Any());
        return TestGame.Shown<ObjectiveLadyScript>().First();
    }
}
