using static Simmerix.Game.Help.MAP_HELP_ID;
using static Simmerix.Game.Help.MAP_HELP_POSTION_ID;

namespace Simmerix.Game.Help;

/// <summary>Presents the map's tutorials, filters the map's presses and decides what opens there unasked.</summary>
public sealed partial class MapHelpGenerator : HelpPresenter<MAP_HELP_ID, MAP_HELP_POSTION_ID, MAP_HELP_STEPS>
{
    // The levels, from 0, whose buttons two of the tutorials lead to.
    private const int SecondLevel = 1;
    private const int ReplayedLevel = 5;

    /// <summary>The map has no Skip, so a tutorial whose target cannot be tapped for this long gives up.</summary>
    private const float LongestOutOfReach = 5;

    private float outOfReach;

    public MapHelpGenerator() : base(new MapHelpDeiseigner(), NONE) => View.Lens.BlocksTaps = true;

    /// <summary>The presenter of the latest map. It stays set, though not alive, in other scenes.</summary>
    public static MapHelpGenerator? Instance { get; private set; }

    /// <summary>The location that the press or the tutorial concerns.</summary>
    public int TempAreaIndex { get; set; }

    /// <summary>The level, from 0, whose button is asking.</summary>
    public int PressedLevel { get; set; }

    /// <summary>Set by the rooms' cards when they are made.</summary>
    public Node? SecondRoomCard { get; set; }

    private static GameData Player => GameData.Instance;
    private static LevelDesigner Levels => LevelDesigner.Instance;
    private static GameManager Navigator => GameManager.Instance!;
    private static LevelManager LevelPanel => LevelManager.Instance!;

    protected override void OnCreate() => Instance = this;

    protected override void OnFrame()
    {
        base.OnFrame();
        var isStuck = IsShowingHelp
            && !(View.Target is { } target && Stage.Input.HitTest(target.TapPoint)?.IsWithin(target) == true);
        outOfReach = isStuck ? outOfReach + Stage.Time.Delta : 0;
        if (outOfReach <= LongestOutOfReach)
            return;
        Log.Warning($"{HelpId} gave up: {GetStepID()} is out of reach");
        Stop();
        StartScrolling();
    }

    protected override void OnCreatingHelp()
    {
        if (HelpId != HELP_GAME_UPGRADE)
            return;

        // Only this tab and this machine are let through, whatever the player looked at before.
        Upgradable.RememberedTab = UpGradeScreenId.MachineScreen;
        new UpgradableMachine(MACHINE_IDS.COCONUT_MACHINE).Choose();
    }

    protected override bool Present(MAP_HELP_STEPS step)
    {
        if (step.Step_Id is HELP_POS_NONE or HELP_POS_PLAY)
            return true;
        if (TargetOf(step.Step_Id) is not { IsShown: true } target)
            return false;

        (target as SubLevelData)?.ShowLevel();
        View.Spotlight(target, step.HandId);
        if (MessageOf(step.Step_Id) is ({ } message, var heading))
            View.Say(message, heading is null ? GIRL_ANIM_ID.IDLE : GIRL_ANIM_ID.NORMAL, heading);
        return true;
    }

    protected override void OnHelpEnded()
    {
        Action? record = HelpId switch
        {
            HELP_GAME_START => () => Player.setGameStartHelpCompleted(true),
            HELP_GAME_UPGRADE => () => Player.setGameUpgradeHelpCompleted(true),
            HELP_GAME_AVATAR => () => Player.setAvtarHelpCompleted(true),
            HELP_GAME_NO_BURN => () => Player.setBoosterHelpCompleted(BOOSTER_PACK_ID.NOBURN, true),
            HELP_GAME_EXTRA_TIP => () => Player.setBoosterHelpCompleted(BOOSTER_PACK_ID.EXTRA_TIP, true),
            HELP_GAME_INSTANT_COOK => () => Player.setBoosterHelpCompleted(BOOSTER_PACK_ID.INSTANT_COOK, true),
            HELP_GAME_DAILY_TASK_HELP => () => Player.setDailyTaskHelpCompleted(true),
            HELP_GAME_STOVE_PURCHASE => () => Player.IsPurchaseHelpShown = true,
            _ => null,
        };
        record?.Invoke();

        // These two hold the upgrade screen's lists still for their steps.
        if (HelpId is HELP_GAME_UPGRADE or HELP_GAME_STOVE_PURCHASE)
            StartScrolling();
    }

    private static void StartScrolling()
    {
        LevelPanel.StartScroll();
        FoodUpgradeManager.instance?.StartScroll();
    }

    private Node? TargetOf(MAP_HELP_POSTION_ID position) => position switch
    {
        HELP_POS_LEVEL => LevelPanel.subLevels.ElementAtOrDefault(SecondLevel),
        HELP_POS_LEVEL_6B => LevelPanel.subLevels.ElementAtOrDefault(ReplayedLevel),
        HELP_POS_CARD_OPEN => LevelPanel.CardsButton,
        HELP_POS_AVTAR => LevelPanel.OutfitButton,
        HELP_POS_START => Navigator.TargetPanel.Content.StartButton,
        HELP_POS_UPGRADE => Navigator.TargetPanel.Content.UpgradeButton,
        HELP_POS_BUTTON => Navigator.UpgradePanel.Content.Detail.PriceButton,
        HELP_POS_DAILY_TASK => MapScreen.Instance.TaskButton,
        HELP_POS_DECOR_ROOM => MapScreen.Instance.RoomButton,
        HELP_POS_DECOR_ROOM_CARD => SecondRoomCard,
        _ => Navigator.TargetPanel.Content.PowerUps.FirstOrDefault(powerUp => powerUp.HelpPosition == position),
    };

    private (string? Message, string? Heading) MessageOf(MAP_HELP_POSTION_ID position) => position switch
    {
        HELP_POS_BUTTON => ($"{StringConstant.UpgradeMsg1}\n{StringConstant.UpgradeMsg2}", null),
        HELP_POS_CARD_OPEN => (StringConstant.CardOpenMsg, null),
        HELP_POS_NO_BURN => (StringConstant.NoBurnMsg, null),
        HELP_POS_EXTRA_TIP => (StringConstant.ExtraTipMsg, null),
        HELP_POS_INSTANT_COOK => (StringConstant.InstantCookMsg, null),
        HELP_POS_LEVEL_6B => (StringConstant.RelayLvlMsg1.Replace("(image)", Icons.Inline(Icons.Key)), null),
        HELP_POS_START when HelpId == HELP_GAME_LEVEL_REPLAY_HELP => (StringConstant.RelayLvlMsg2, null),
        HELP_POS_DAILY_TASK => (StringConstant.DailyTaskMsg, StringConstant.CONGRATULATIONS),
        HELP_POS_DECOR_ROOM when HelpId == HELP_GAME_DECOR_GENERIC_HELP => (StringConstant.RoomMsg, StringConstant.Great),
        _ => default,
    };
}
