/*
 * Builds the shop's card for one booster pack: its picture, contents, price button and, for a
 * locked pack, the cover. The pack's id chooses one of three sizes, and Shop.FillPage spaces its
 * rows to fit them. The card decides nothing about money. Buy and LockCover only run the actions
 * handed to the constructor, and Shop.PlayEffect calls Celebrate once a purchase has gone through.
 */
using static Simmerix.Game.Economy.BOOSTER_PACK_ID;

namespace Simmerix.Game.Economy;

/// <summary>A booster pack in a shop. While it is locked, a cover hides it and takes its presses.</summary>
public sealed class BoosterCard : Node
{
    /// <summary>How long a card celebrates its purchase.</summary>
    public const float EffectSeconds = 0.7f;

    private readonly Sprite picture;
    private readonly Figure effect = new("economy/effects/upgrade");

    /// <param name="pressLock">Null for a pack that can be bought.</param>
    public BoosterCard(BOOSTER_PACK_ID id, Action buy, Action? pressLock)
    {
        var pack = BoosterDesigner.Instance.getProduct(id);
        var isCombination = id is COMBOPACK1 or COMBOPACK2;
        // The order of the ids matters: those below INSTANT_COOK get the narrow face, so moving a
        // value within the enum changes its card's size and can upset the rows.
        var (width, height) = isCombination ? (210, 422) : id < INSTANT_COOK ? (158, 208) : (213, 208);
        var face = Add(Kit.Card(width, height, isCombination ? CardLook.Gold : CardLook.Blue));
        if (isCombination)
        {
            picture = Kit.Icon(id == COMBOPACK1 ? "economy/bundles/basket" : "economy/bundles/hamper", 180).At(0, -106);
            face.With(Kit.Rays(204).At(0, -104), picture, Kit.Well(186, 150).At(0, 58));
            var chips = pack.Contents().Select(goods => new GoodsChip(goods, 44));
            face.Add(Kit.Grid(2, 84, id == COMBOPACK1 ? 62 : 46, chips)).At(0, 58);
            // The percentage is only drawn. What is charged comes from pack.price, so a change of
            // discount has to be made in both.
            face.Add(DiscountSeal(id == COMBOPACK1 ? 10 : 20).Scaled(0.86f).At(64, -176));
        }
        else
        {
            var times = $"x{pack.multiplyer}";
            picture = new Sprite(pack.Contents().Select(goods => goods.Icon).FirstOrDefault()).FitInto(80).At(0, -12);
            face.With(Kit.Icon("ui/kit/glow", 140).At(0, -12), picture, Kit.Outlined(() => times, 60).At(44, 12));
            face.Add(new Label(Live.Text(() => Caption(id, pack)), TextStyles.Ink(22)).FitInto(width - 20, 46).At(0, -75));
        }
        // Measured from the bottom edge: a height of 208 puts the button at 62, and 422 puts it at
        // 169. A width of 158 narrows it to 132.
        Buy = face.Add(new PriceButton(Icons.Gem, pack.price, buy, MathF.Min(width - 26, 160), 56).At(0, height / 2 - 42));
        // Plays in real time, since the shop inside a level stops the stage's clock.
        Add(effect.Scaled(0.55f).At(picture.Position)).Animator.Unscaled = true;
        if (pressLock is null)
            return;

        // Switches off the whole face, its price button included, so that only the cover is left
        // to press.
        face.Active = false;
        LockCover = Add(new Button(width, height, pressLock) { Sinks = false }).With(
            Kit.Card(width, height, CardLook.Grey),
            new Sprite { Picture = picture.Picture, Box = picture.Box, Grey = true, Alpha = 0.7f }
                .At(0, isCombination ? -50 : -10),
            Kit.Icon(Icons.Lock, 58).At(30, 14),
            new Label(() => BoosterDesigner.Instance.getProductTittle(id), TextStyles.Ink(22)).FitInto(width - 20, 46).At(0, -75),
            Kit.Text(() => StringConstant.Locked, width - 24).At(0, 68));
    }

    public Button Buy { get; }
    public Button? LockCover { get; }

    /// <summary>The red rosette of a discount.</summary>
    public static Sprite DiscountSeal(int percent) =>
        Kit.Seal(Live.Text(() => $"{percent}{StringConstant.Percent}\n{StringConstant.Off}"));

    public void Celebrate()
    {
        picture.Punch(0.3f).Unscaled();
        effect.Animator.Trigger("UpgradeTrigger");
    }

    private static string Caption(BOOSTER_PACK_ID id, BoosterProduct pack)
    {
        var title = BoosterDesigner.Instance.getProductTittle(id);
        return id switch
        {
            TIME => $"{StringConstant.Add} {pack.giftValue} {title}",
            < INSTANT_COOK => $"{StringConstant.Add} {title}",
            _ => title,
        };
    }
}
