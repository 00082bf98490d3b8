namespace Simmerix.Game.Daily;

/// <summary>Holds the wheel's prize and switches its popup on once the map is calm.</summary>
public sealed class SpinRewardDesigner : Singleton<SpinRewardDesigner>
{
    private FortuneWheel? fortuneListner;
    private bool Ispremium;

    /// <summary>A popup is requested; the popup clears this as it opens.</summary>
    public static bool createPopUp { get; set; }

    public static bool PopUpOpened { get; set; }
    public static float waitTime { get; set; }

    public List<Goods> GenericRewardsList { get; } = [];

    // A tutorial that is merely due does not hold the popup back: that tutorial itself waits for the popup to pass.
    internal static bool MayOpen =>
        createPopUp && !PopUpOpened && !GameRewardDesigner.PopUpOpened && IsCreatePopUpAllowed()
        && MapHelpGenerator.Instance?.IsShowingHelp != true;

    public static bool IsCreatePopUpAllowed() => GameRewardDesigner.IsCreatePopUpAllowed();

    public void CreateFortunePopUp(float wait, FortuneWheel listner, bool ispremium)
    {
        (fortuneListner, Ispremium) = (listner, ispremium);
        if (GenericRewardsList.Count > 0)
            (createPopUp, waitTime) = (true, wait);
    }

    public void OncloseGenricPopUp() => fortuneListner?.AfterReceivingReward(Ispremium);

    protected override void OnFrame()
    {
        if (!MayOpen
            || GameManager.Instance is not { IsAlive: true, DecorativePanelOpen: false, DecorativeListPanelOpen: false } map)
            return;
        waitTime = MathF.Max(0, waitTime - Stage.Time.Delta);
        if (waitTime == 0)
            map.SpinRewardPanel.Active = true;
    }
}
