/*
 * Holds the state of one decoration room: its pieces, their dependencies, the gift points and the
 * limit on pieces offered together. The constructor builds the pieces from the plan, and OnStart
 * lays the saved record over them before drawing. After that, the panels call unlockNextDecor and
 * saveData as pieces are finished, while presses pass through TakePress. Saving and closing go out
 * through the listner set by initListner, and do nothing if there is none.
 */
using System.Text.Json.Nodes;

namespace Simmerix.Game.Decor;

/// <summary>Runs a decoration room: its pieces, its record and the order in which pieces are offered.</summary>
public sealed partial class DecorManager : Singleton<DecorManager>
{
    private const int maxUnlockAtTime = 3;

    public DecorManager(int room)
    {
        var plan = RoomPlan.Of(room);
        (RoomId, maxGiftPoints, TapArea) = (room, plan.MaxGiftPoints, Rect.Everywhere);
        decorations = [.. plan.Pieces.Select(piece => Add(new Decoration(room, piece)))];
        // A second pass, because a piece may need one that comes later in the plan. A need that
        // matches no piece leaves the dependency null.
        foreach (var piece in decorations)
            piece.dependantDecor = decorations.FirstOrDefault(other => other.decorId == piece.Plan.Needs);
    }

    /// <summary>Every piece shows a marker with its state.</summary>
    public static bool checkMode { get; set; }

    public int RoomId { get; }
    public IReadOnlyList<Decoration> decorations { get; }
    public int TotalGiftPoints { get; set; }
    public int maxGiftPoints { get; }

    /// <summary>The room as analytics count it, from 1.</summary>
    public int Number => RoomId + 1;

    public string EnglishName => StringConstant.getRoomEnglishName(RoomId);

    /// <summary>
    /// Throws if the room has no piece with this id.
    /// </summary>
    public Decoration this[ROOM_DECOR_ID id] => decorations.First(piece => piece.decorId == id);

    /// <summary>A press anywhere in the room closes an open panel. True if the press is free to pick a piece.</summary>
    public static bool TakePress()
    {
        // A payment in flight blocks the press altogether, so the panel cannot be cancelled before
        // the purchase lands.
        if (FlyObjectController.Instance.isEffectPlaying())
            return false;
        if (!DecorUIHandler.IsUIActive)
            return true;
        if (VariationUnlockManager.Instance.CancelOnOutside)
            DecorUIHandler.Instance.DeActivateUI(true);
        // The press was spent on the open panel, even if that panel refused to close, so it does
        // not reach a piece.
        return false;
    }

    public void showCurrentDecor()
    {
        foreach (var piece in decorations)
            piece.showDecor();
    }

    public void handleDecorInput()
    {
        foreach (var piece in decorations)
            piece.handleDecorInput();
    }

    public void unlockNextDecor()
    {
        // Offers at most one piece per call, the first in plan order that may be unlocked. With
        // two on offer a third can be added; with three already there, nothing happens.
        if (decorations.Count(piece => piece.IsOnOffer) >= maxUnlockAtTime
            || decorations.FirstOrDefault(piece => !piece.isAvailable && piece.canBeAvailableToUnlock()) is not { } next)
        {
            return;
        }

        SoundManager.Instance.PlaySound(SoundId.ROOM_DECOR_UNLOCK_SOUND);
        next.isAvailable = true;
        next.showDecor();
    }

    public JsonObject getJson() => new()
    {
        [DecorConstants.TotalGiftPoints] = TotalGiftPoints,
        [DecorConstants.decors] = new JsonArray([.. decorations.Select(piece => piece.getJson())]),
    };

    public void setDecorData(JsonObject node)
    {
        // Saved entries are matched to pieces by position, not by id, so changing the order of a
        // plan would give old records to the wrong pieces. Zip stops at the shorter list, so
        // pieces without an entry keep their initial state; an entry that is not an object is read
        // as an empty one.
        foreach (var (piece, saved) in decorations.Zip(node.GetArray(DecorConstants.decors)))
            piece.setJson(saved as JsonObject ?? []);
        TotalGiftPoints = node.GetInt(DecorConstants.TotalGiftPoints);
    }

    public void saveData() => listner?.saveDecorData(RoomId, getJson());

    public int GetRequiredTicketCount() => decorations.Where(piece => piece.IsOnOffer).Sum(piece => piece.price.Price);

    public void CheckForReward(float time)
    {
        // Reaching the maximum exactly is enough: 100 points of 100 starts the animation. A
        // rewarded room is skipped, so changing looks later does not celebrate again.
        if (!GameData.Instance.IsRoomDataRewarded(RoomId) && TotalGiftPoints >= maxGiftPoints)
            DecorHudManager.Instance.OpenEndAnim(time);
    }

    public void closeDecorScene()
    {
        Log.Info(nameof(closeDecorScene));
        listner?.OnDecorSceneClose();
    }

    public void DecorRewardComplete() => Log.Info("Decor reward complete");

    protected override void OnStart()
    {
        // Reads what initListner left behind, so that call has to come before the room starts. The
        // record is applied before the pieces are shown, or they would appear in their unsaved
        // state.
        if (decorData is JsonObject saved)
            setDecorData(saved);
        showCurrentDecor();
    }

    /// <summary>
    /// The tap area covers everything, so a press that lands on no piece can still close an open
    /// panel.
    /// </summary>
    protected override void OnPress(Vector2 point) => TakePress();
}
