/*
 * Four timed offers, each a panel that gives OfferPanel its flag, title and tone and supplies the
 * content, the grant and the map callback. Purchaser.GrantOffer finds the panel on the stage
 * through its static instance and calls OnPackPurchase, which runs Grant and then, if a map
 * exists, EndOffer. Nothing here saves: the purchase step does so after the grant. Each Open
 * method and each enabling composes the content anew, so no panel keeps state of its own beyond
 * what the base holds.
 */
namespace Simmerix.Game.Economy;

/// <summary>The offer that a new player gets once.</summary>
public sealed class StarterPack() : OfferPanel(TimedFlag.StarterOffer, () => StringConstant.StarterPackTittle, Tone.Green)
{
    public static StarterPack? instance => Stage.Find<StarterPack>();

    public void OpenStarterPanel() => Fill();

    public override void ClosePressed() => GameManager.Instance?.CloseStarterPackPanel();

    /// <summary>
    /// The id is ignored because this panel sells a single pack.
    /// </summary>
    protected override void Grant(PURCHASE_ID id) => OfferPack.Starter.Grant(this);

    protected override void EndOffer(MapScreen map) => map.starterPackTimeCompleted();

    protected override Node Compose() => Whole(OfferPack.Starter, () => StringConstant.StarterPackMsg);
}

/// <summary>The offer of three dresses.</summary>
public sealed class MinisPack() : OfferPanel(TimedFlag.AvatarOffer, () => StringConstant.AvatarPackTittle, Tone.Plum)
{
    private static readonly DressIdType[] Dresses = [DressIdType.Dress_Id2, DressIdType.Dress_Id4, DressIdType.Dress_Id5];

    public static MinisPack? instance => Stage.Find<MinisPack>();

    public void OpenAvatarPanel() => Fill();

    public override void ClosePressed() => GameManager.Instance?.CloseMinisPackPanel();

    protected override void Grant(PURCHASE_ID id)
    {
        // OfType drops a null and a card that is no DressData, so a dress missing from the data is
        // skipped and the others are still given.
        foreach (var dress in Dresses.Select(GameData.Instance.gameData.avatardata.getCard).OfType<DressData>())
        {
            dress.SetFirstTimeUssageCompleted();
            dress.IsDressPurchased = true;
        }
    }

    protected override void EndOffer(MapScreen map) => map.AvatarPackTimeCompleted();

    protected override Node Compose() => Whole(
        PURCHASE_ID.SALE_AVATAR_PACK, "outfits", () => StringConstant.AvatarPackMsg,
        new Ribbon(() => StringConstant.Buy2Get1Free, 600, Tone.Orange));
}

/// <summary>The limited offer: the value pack beside the grand pack.</summary>
public sealed class GrandPack() : OfferPanel(TimedFlag.LimitedOffer, () => StringConstant.Offer, Tone.Orange)
{
    public static GrandPack? instance => Stage.Find<GrandPack>();

    public void OpenGrandPanel() => Fill();

    public override void ClosePressed() => GameManager.Instance?.CloseGrandPackPanel();

    /// <summary>
    /// Two products share this panel, so the id decides: Grand's own id gives the grand pack, and
    /// any other id gives the value pack.
    /// </summary>
    protected override void Grant(PURCHASE_ID id) => (id == OfferPack.Grand.Id ? OfferPack.Grand : OfferPack.Value).Grant(this);

    /// <summary>
    /// Runs after either pack is bought, so buying one of the two ends the offer for both.
    /// </summary>
    protected override void EndOffer(MapScreen map) => map.LimitedPackTimeCompleted();

    protected override Node Compose() => Kit.Row(
        552,
        Half(OfferPack.Value, () => StringConstant.ValuePackTittle, CardLook.Blue),
        Half(OfferPack.Grand, () => StringConstant.GrandPackTittle, CardLook.Gold)).At(0, -14);
}

/// <summary>The largest offer.</summary>
public sealed class MegaPack() : OfferPanel(TimedFlag.MegaOffer, () => StringConstant.MegaPackTittle, Tone.Plum)
{
    public static MegaPack? instance => Stage.Find<MegaPack>();

    public void OpenMegaPanel() => Fill();

    public override void ClosePressed() => GameManager.Instance?.CloseMegaPackPanel();

    protected override void Grant(PURCHASE_ID id) => OfferPack.Mega.Grant(this);

    protected override void EndOffer(MapScreen map) => map.MegaPackTimeCompleted();

    protected override Node Compose() => Whole(OfferPack.Mega, () => StringConstant.PackMsg);
}
