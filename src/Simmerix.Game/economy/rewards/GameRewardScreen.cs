/*
 * Shows one pending reward at a time and pays it when the player accepts. OnFrame polls the
 * scheduler's flags, OpenPopup takes the pending reward into the shown field, and OkPressed passes
 * it to ClosePopup, which pays through OnClosePopUp once the closing has played. The shown field
 * marks a reward not yet accepted, and it is emptied before any payment so that no reward is paid
 * twice. Destroying the screen or quitting pays what is still in it.
 */
namespace Simmerix.Game.Economy;

/// <summary>The map's reward popup. Once the scheduler switches it on, it opens and on OK grants what it shows.</summary>
public sealed class GameRewardScreen : Popup
{
    private const float ShelfWidth = 640;
    private const float LargestTile = 170;

    private readonly Label Item_Unlock_Text = Kit.Heading(() => "", 640, 76).At(0, -144);
    private readonly Node shelf = new Node().At(0, 16);
    /// <summary>
    /// Null whenever no reward awaits an answer: before the first opening and from the moment OK is
    /// accepted.
    /// </summary>
    private ShownReward? shown;

    public GameRewardScreen() : base(760, 520, () => StringConstant.CONGRATULATIONS, Tone.Orange)
    {
        Window.Insert(0, Kit.Rays(1000));
        Ok = new TextButton(() => StringConstant.Ok, Tone.Green, OkPressed, width: 250).At(0, 178);
        Window.With(new Showcase(670, 236).At(shelf.Position), Item_Unlock_Text, shelf, Ok);
    }

    public static GameRewardScreen? Instance => Stage.Find<GameRewardScreen>();

    public Button Ok { get; }

    public void OkPressed()
    {
        if (shown is not { } reward || !MapPress.Accept())
            return;
        // Emptied at once, so a second press during the closing finds null and returns. The
        // opening may still be running, so it is stopped before the closing begins.
        shown = null;
        StopRoutines();
        Run(ClosePopup(reward));
    }

    /// <summary>
    /// Pays a reward that was not taken yet, at quitting or when another takes its place. Its cause has been struck off, so
    /// it would not come again.
    /// </summary>
    internal static void GrantUnclaimed(ShownReward? reward)
    {
        // Null fails this pattern too. A decorative is left out because its closing step can open
        // the purchase panel, which needs a player who is still there.
        if (reward is { Type: not REWARD_POPUP_TYPE.Decorative })
            OnClosePopUp(reward);
    }

    // A tutorial that is merely due does not hold the popup back: that tutorial itself waits for the popup to pass.
    protected override void OnFrame()
    {
        // While any condition holds the popup back, createPopUp stays set and the next frame tries
        // again. Without a help generator the comparison with true fails, which counts as no help
        // showing.
        if (!GameRewardDesigner.createPopUp || GameRewardDesigner.PopUpOpened || !GameRewardDesigner.IsCreatePopUpAllowed()
            || MapHelpGenerator.Instance?.IsShowingHelp == true)
            return;
        GameRewardDesigner.createPopUp = false;
        Run(OpenPopup());
    }

    protected override void OnDestroy()
    {
        // The flag is static and outlives this screen: left set, it would keep the next one from
        // ever opening a popup.
        GameRewardDesigner.PopUpOpened = false;
        GrantShown();
    }

    protected override void OnQuit() => GrantShown();

    private void GrantShown()
    {
        var reward = shown;
        shown = null;
        GrantUnclaimed(reward);
    }

    private static void OnClosePopUp(ShownReward reward)
    {
        reward.Land();
        // An owned reward has no goods left to give, so its items are skipped. The goods come
        // before the save, and the Granted callback runs only after it.
        foreach (var (goods, _) in reward.Owned ? [] : reward.Items)
        {
            goods.Grant();
            goods.ReportSource("GiftBox");
        }
        if (DecorativeAndPowerUpManager.Instance.IsDecorativeForSale(reward.Decorative))
        {
            GameRewardDesigner.OpeningDecorativePurchasePopUp = true;
            GameManager.Instance?.OpenDecorativePanel(reward.Decorative);
        }
        if (reward.Type == REWARD_POPUP_TYPE.Generic)
            GameRewardDesigner.Instance.OncloseGenricPopUp();
        GameData.Instance.saveData();
        reward.Granted?.Invoke();
    }

    private IEnumerable<Wait> OpenPopup()
    {
        // Raised before the reward is taken, so OnFrame cannot start a second popup on top of this
        // one.
        GameRewardDesigner.PopUpOpened = true;
        setInfo(shown = GameRewardDesigner.Instance.TakePending());
        yield return Run(Opening(backdropLast: true));
        SoundManager.Instance.PlaySound(SoundId.LEVEL_UP_SOUND);
    }

    private IEnumerable<Wait> ClosePopup(ShownReward reward)
    {
        foreach (var wait in Closing(GameData.RemoveScaleDown))
            yield return wait;
        // Lowered before the payment, so whatever the payment opens or triggers finds the popup
        // already closed.
        GameRewardDesigner.PopUpOpened = false;
        OnClosePopUp(reward);
    }

    private void setInfo(ShownReward reward)
    {
        Item_Unlock_Text.Text = reward.Line;
        shelf.DestroyChildren();
        if (reward.Type == REWARD_POPUP_TYPE.Decorative)
        {
            shelf.Add(Kit.Icon(DecorativeAndPowerUpManager.PictureOf(reward.Decorative), 200));
            // An unlocked decorative is marked as announced when it is displayed, not when OK is
            // pressed.
            if (DecorativeAndPowerUpManager.Instance.IsDecorativeUnlocked(reward.Decorative))
                GameData.Instance.SetDecorativeUnlockPopUpShown(reward.Decorative);
            return;
        }
        // Tiles shrink only when the shelf gets crowded: three items keep the pitch of 184 with
        // tiles of 170, while five get 640 / 5 = 128 with tiles of 114. An empty list is counted
        // as one item.
        var pitch = MathF.Min(LargestTile + 14, ShelfWidth / Math.Max(1, reward.Items.Length));
        // A caption of a single space marks an item to be shown by its picture alone.
        shelf.Add(Kit.Row(pitch, reward.Items.Select(item => item.Caption == " "
            ? new ItemTile(item.Goods.Icon, null, pitch - 14, CardLook.Gold)
            : new ItemTile(item.Goods.Icon, () => item.Caption, pitch - 14, CardLook.Gold))));
    }
}
