/*
 * Turns a press and release into picking a piece. The press asks TakePress whether it is free, so
 * one that only closes a panel does not also pick.
 */
using static Simmerix.Game.Help.ROOM_HELP_POSTION_ID;

namespace Simmerix.Game.Decor;

/// <summary>An area in which a tap picks a piece.</summary>
public class DecorInputControl(Decoration piece) : Node
{
    private const float LongestTap = 20;

    private Vector2 lastPanPosition;
    private bool isSelected;

    public Decoration parentDecor => piece;

    protected virtual void Select() => piece.SelectDecor();

    protected override void OnPress(Vector2 point) => (isSelected, lastPanPosition) = (DecorManager.TakePress(), point);

    protected override void OnRelease(bool inside)
    {
        // Moving exactly 20 still counts: from (100, 100) to (112, 116) is a tap, and any farther
        // is a drag.
        var isTap = isSelected && inside && Vector2.Distance(lastPanPosition, Stage.Input.Position) <= LongestTap;
        isSelected = false;
        if (isTap && !DecorUIHandler.IsUIActive && !RoomHelpGenerator.Refuses(piece, HELP_POS_CHAIR_ICON, HELP_POS_POT_ICON))
            Select();
    }
}
