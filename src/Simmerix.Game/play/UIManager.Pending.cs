namespace Simmerix.Game.Play;

/// <summary>The shell of the screens shown over a level.</summary>
public sealed partial class UIManager : Singleton<UIManager>
{
    public void OnBackPressed() { }
    public void CheckGameFocus() { }
    public void OpenShopPanel(int tab) { }
    public void OpenGetEnergyPanel() { }
    public void OnGameStart() { }
    public void OnSoCloseOpen() => Constant.CurrentState = Constant.SO_CLOSE_SCREEN;

    public void OnGameOver(bool isWin)
    {
        Constant.CurrentState = Constant.RESULT_SCREEN;
        if (isWin)
            Chef.Instance.SetWinAnim(true);
        else
            Chef.Instance.SetLooseAnim();
    }
    public IEnumerable<Wait> CloseRateUs() => [];
    public IEnumerable<Wait> GotoRateUsScreen() => [];
    public void CloseFoodUpgradePanel() { }
    public void CloseShopPanel() { }
    public void CloseWinnerSet() { }
    public void OpenQuitWinnerSet() { }
    public void CloseQuitWinnerSet() { }
    public void CloseWinnerAndConfirmationSet() { }
}
