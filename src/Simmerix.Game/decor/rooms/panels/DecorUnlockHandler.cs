/*
 * Sells a locked piece from a panel beside it. setData fills and opens the panel, and unlock
 * starts either a video or a payment. Both finish later through a callback that reads the
 * decoration field again, so that field must still hold the same piece when the callback arrives.
 */
using static Simmerix.Game.Help.ROOM_HELP_POSTION_ID;

namespace Simmerix.Game.Decor;

/// <summary>The panel that sells a piece: its name, its picture and its price.</summary>
public sealed class DecorUnlockHandler : PiecePanel
{
    private readonly Sprite decorIcon = new Sprite().FitInto(150, 92);
    /// <summary>
    /// Null until the first setData, which is why the heading reads it with a null check.
    /// </summary>
    private Decoration decoration = null!;

    public DecorUnlockHandler() : base(250, 270)
    {
        Buy = new TextButton(() => "", Tone.Green, unlock, 190, 66);
        this.With(
            Kit.Heading(() => decoration?.name ?? "", 214, 44).At(0, -100),
            Kit.Well(190, 112).With(decorIcon).At(0, -18),
            Buy.At(0, 82));
    }

    public TextButton Buy { get; }

    public void setData(Decoration piece)
    {
        decoration = piece;
        decorIcon.Show(piece.decorIcon);
        Buy.Label.Text = VariationUIItem.Caption(piece.price, free: StringConstant.FREE);
        OpenBeside(piece);
    }

    public void unlock()
    {
        // While a payment is in the air its purchase has not landed yet, so a second press would
        // take the price twice.
        if (FlyObjectController.Instance.isEffectPlaying()
            || RoomHelpGenerator.Refuses(decoration, HELP_POS_CHAIR_UNLOCK, HELP_POS_POT_UNLOCK))
        {
            return;
        }

        if (decoration.price.type == UNLOCK_TYPE.VIDEO)
            DecorManager.addVideoCallbackAndWatchVideo(videoCompleted);
        else
            DecorManager.Pay(decoration.price, this, actualUnlock, cancelIfShort: false);
    }

    private void actualUnlock()
    {
        HandOver();
        // Follows HandOver because closing this panel clears IsUIActive, which opening the chooser
        // sets again. With cancelOnOutside false, a press elsewhere in the room does not close the
        // chooser.
        if (decoration.MaxVariations() > 1)
            VariationUnlockManager.Instance.setData(decoration, cancelOnOutside: false);
        if (RoomHelpGenerator.Instance is { } help && help.IsAt(HELP_POS_CHAIR_UNLOCK))
            help.IncrementStep();
    }

    private void videoCompleted(bool earned)
    {
        if (earned)
            HandOver();
        // Removed whether or not the video was earned, so that this handler does not answer for a
        // later one.
        DecorManager.removeVideoCallback(videoCompleted);
    }

    private void HandOver()
    {
        decoration.unlockThisDecor();
        DecorUnlockUiManager.Instance.disableAll(false);
    }
}
