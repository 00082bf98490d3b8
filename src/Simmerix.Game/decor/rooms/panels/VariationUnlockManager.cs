/*
 * Runs the chooser from opening to keeping a look. Tiles call setData again on each new choice,
 * and the keep button calls unlockThisVariation, which goes through a video or a payment to
 * actualUnlock. That applies the look, closes the panel, offers the next piece and checks whether
 * the room is finished.
 */
using static Simmerix.Game.Help.ROOM_HELP_POSTION_ID;

namespace Simmerix.Game.Decor;

/// <summary>The chooser of a piece's looks: tries them on, sells them and keeps one.</summary>
public sealed class VariationUnlockManager : Singleton<VariationUnlockManager>
{
    private const float SecondsToCelebration = 1;

    private Decoration? decoration;

    public VariationUnlockManager() => Panel = Add(new VariationUnlockHandler(unlockThisVariation));

    public VariationUnlockHandler Panel { get; }
    public bool CancelOnOutside { get; private set; } = true;

    public void setData(Decoration piece, bool cancelOnOutside)
    {
        (decoration, CancelOnOutside) = (piece, cancelOnOutside);
        Panel.setData(piece);
    }

    public void disableAll(bool cancel, bool isShowNextDecor)
    {
        // Whether the panel was open is read before it is closed below; otherwise the next piece
        // would never be offered.
        var (room, wasOpen) = (DecorManager.Instance, Panel.Active);
        // Keeping a look lifts the ban on outside presses that a fresh purchase set; a plain close
        // leaves the flag as it was.
        CancelOnOutside |= isShowNextDecor;
        Panel.Active = DecorUIHandler.IsUIActive = false;
        if (cancel)
            decoration?.revertSelected();
        if (wasOpen && isShowNextDecor)
        {
            room.unlockNextDecor();
            // A window can be closed at any moment, and the piece just offered should still be on offer next time.
            room.saveData();
        }

        room.handleDecorInput();
    }

    public void unlockThisVariation()
    {
        if (decoration is null || FlyObjectController.Instance.isEffectPlaying()
            || RoomHelpGenerator.Refuses(HELP_POS_CHAIR_TICK))
        {
            return;
        }

        MapPress.Click();
        var look = decoration.getSelectedVariation();
        // A look already owned is put through at a FREE price, so choosing it again does not
        // charge its own price.
        var price = look.IsLocked ? look.price : new(UNLOCK_TYPE.FREE);
        if (price.type == UNLOCK_TYPE.VIDEO)
            DecorManager.addVideoCallbackAndWatchVideo(videoCompleted);
        else
            DecorManager.Pay(price, Panel.variations[decoration.VariationSelected], actualUnlock, cancelIfShort: true);
    }

    private void actualUnlock()
    {
        // Applied before disableAll, whose save would otherwise record the room without the new
        // look.
        decoration?.unlockAndApplyCurrentVariation();
        disableAll(cancel: false, isShowNextDecor: true);
        RoomHelpGenerator.Instance?.ResetWalking();
        DecorManager.Instance.CheckForReward(SecondsToCelebration);
    }

    private void videoCompleted(bool earned)
    {
        if (earned)
            actualUnlock();
        DecorManager.removeVideoCallback(videoCompleted);
    }
}
