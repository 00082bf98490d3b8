/*
 * Shows one room on the selection screen and takes the player into it when it is open. OnEnable
 * reads the player's progress into two flags and dresses the card to match. If the room is open
 * but not yet introduced, the next OnFrame schedules PlayEffect, which redresses the card as open,
 * with sounds and stars. OpenPressed looks at isUnlocked and not at the effect, so a press can
 * enter the room before that celebration.
 */
using System.Text.Json.Nodes;

namespace Simmerix.Game.Decor;

/// <summary>A room's card: locked, or open with the gift points earned there.</summary>
public sealed class RoomCardManager : Button
{
    public const float Width = 304;
    public const float Height = 380;

    private const float SecondsToCelebration = 1;

    private readonly int roomIndex;
    private readonly Node picture;
    private readonly Node LockedGameObject = Kit.Icon(Icons.Lock, 84).At(0, -36);
    private readonly Label starText = new Label("", TextStyles.Ink(30)).FitInto(150, 40).At(24, 82);
    private readonly Sprite heart = Kit.Icon(Icons.Heart, 34).At(-62, 82);
    private readonly TextButton enter;
    private readonly Particles UnlockEffect = new(Decoration.Stars);
    private bool isUnlocked;
    private bool isUnlockedEffectPlayed;

    public RoomCardManager(int room) : base(Width, Height)
    {
        (roomIndex, Clicked) = (room, OpenPressed);
        // Exists reads roomIndex, so that must be set by now. A room beyond the count gets an
        // icon, as RoomPicture would need its plan.
        picture = Exists ? new RoomPicture(room, Width - 28) : Kit.Well(Width - 28, 188).With(Kit.Icon("map/hub/room", 150));
        enter = new TextButton(() => Exists ? DecorConstants.Play : StringConstant.Coming_Soon, Tone.Grey, null, 220, 60);
        // The card itself takes the press through Clicked; this button has no action of its own.
        enter.TapArea = null;
        this.With(
            Kit.Card(Width, Height),
            Kit.Heading(() => StringConstant.getRoomDecorName(room), Width - 40, 44).At(0, -156),
            picture.At(0, -36), LockedGameObject, heart, starText, enter.At(0, 138), UnlockEffect);
    }

    private static GameData Player => GameData.Instance;
    private bool Exists => roomIndex < Player.MAX_ROOM_COUNT;

    public void OpenPressed()
    {
        var position = roomIndex == 1 ? MAP_HELP_POSTION_ID.HELP_POS_DECOR_ROOM_CARD : MAP_HELP_POSTION_ID.HELP_POS_NONE;
        if (!MapPress.Accept(position) || GameManager.Instance is not { } map)
            return;
        if (isUnlocked)
            map.Run(map.loadLivingRoomScene(roomIndex));
        else if (Exists)
            map.OpenAvatarAlertPanel(StringConstant.Notice, StringConstant.Complete_the_previous_Room);
        else
            map.OpenAlertPanel(StringConstant.Notice, StringConstant.Coming_Soon);
    }

    protected override void OnEnable()
    {
        // Room 0 needs nothing before it; room 2, say, opens once room 1 has been rewarded.
        isUnlocked = Exists && (roomIndex == 0 || Player.IsRoomDataRewarded(roomIndex - 1));
        // DecorUIHandler marks a room introduced during its first visit, so the celebration
        // returns when the card is enabled again before that.
        isUnlockedEffectPlayed = Exists && Player.IsRoomIntroduced(roomIndex);
        Dress(open: isUnlocked && isUnlockedEffectPlayed);
    }

    protected override void OnFrame()
    {
        if (!isUnlocked || isUnlockedEffectPlayed)
            return;
        // Set before the delay, or the following frames would schedule the effect again.
        isUnlockedEffectPlayed = true;

        // The tutorial that leads to the second room shows itself again once that room's card starts to celebrate.
        if (roomIndex == 1 && MapHelpGenerator.Instance?.IsRunning(MAP_HELP_ID.HELP_GAME_DECOR_SECOND_ROOM_HELP) == true)
            MapHelpGenerator.Instance.ResetWalking();
        After(SecondsToCelebration, PlayEffect);
    }

    private void PlayEffect()
    {
        SoundManager.Instance.PlaySound(SoundId.UNLOCK_SOUND);
        Dress(open: true);
        SoundManager.Instance.PlaySound(SoundId.CHEER_UP_SOUND);
        UnlockEffect.Play();
    }

    private void Dress(bool open)
    {
        (picture.Grey, LockedGameObject.Active, enter.Tone) = (!open, !open, open ? Tone.Green : Tone.Grey);
        starText.Active = heart.Active = open;
        if (!open)
            return;
        // Without a saved object the card shows 0 points. The maximum counts the looks too, so a
        // piece of 5 points with 3 looks adds 15.
        var points = (Player.GetRoomDecorData(roomIndex) as JsonObject)?.GetInt(DecorConstants.TotalGiftPoints) ?? 0;
        starText.Text = $"{points}/{RoomPlan.Of(roomIndex).MaxGiftPoints}";
    }
}
