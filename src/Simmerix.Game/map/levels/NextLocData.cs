namespace Simmerix.Game.Map;

/// <summary>The key counter as a button: it leads to the next missing key or, with all won, to the newest location.</summary>
public sealed class NextLocData : Button
{
    public NextLocData() : base(210, 64, OnclickButtton)
    {
        Pill = Add(new CounterPill(Icons.Key, () => "", 186, OnclickButtton));
        Pill.Label.Font = StringConstant.getEnglishFont();
        ((IconButton)Pill.Plus!).Icon.Show(Icons.Arrow);
    }

    public CounterPill Pill { get; }

    public static void OnclickButtton()
    {
        var (navigator, levels) = (GameManager.Instance!, LevelDesigner.Instance);
        if (!navigator.ISAllowClick() || navigator.PlayingStarted)
            return;
        MapPress.Click();
        var area = levels.AreaIndex;
        if (levels.GetAreaWinKeyCount(area) < levels.GetAreaMaxKeyCount(area))
        {
            // A refused popup must not move the selection away from the level that a tutorial points at.
            if (levels.GetNextKeyLevel(area) is not (>= 0 and var level) || MapPress.IsRefused())
                return;
            levels.LevelIndex = level;
            navigator.OpenGlovesHelpPopUpPanel(GlovesHelpPopUp.NotEnough);
        }
        else if (area + 1 < QuiboConstant.MaxAreaOpen)
        {
            LevelManager.setAreaBg(GameData.Instance.GetUnlockedAreaCardCount() - 1);
        }
        else
        {
            navigator.OpenAlertPanel(StringConstant.Location, StringConstant.Coming_Soon);
        }
    }
}
