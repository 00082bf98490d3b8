namespace Simmerix.Game.Play;

/// <summary>The burst that announces a combo over a customer, or a video's coins on the result screen.</summary>
public sealed class ComboScript() : Canvas(Layers.Hud - 1)
{
    private const float FadeSeconds = 0.5f;
    private const float Rise = 50;

    private int videoCoins;
    private Unlanded.Parcel? inHand;

    private static string Plus => LocalizationManager.Language == Languages.Hindi ? " " : "+";

    public void Init(int ComboValue, int ComboCoinValue)
    {
        Fill($"{StringConstant.Combo} {Plus.Trim()}{ComboValue}", ComboCoinValue == 0 ? null : ComboCoinValue);
        Run(Swell().Concat(FloatAway()));
    }

    public void InitAtResultVideoCoin(int ComboCoinValue)
    {
        Z = Layers.Effects;
        videoCoins = ComboCoinValue;
        // The coins are the player's from the moment they show, though the burst hands them over only as it ends.
        inHand = Unlanded.Carry(Balance.Coins, ComboCoinValue);
        Stage.SceneEnding += HandOver;
        Fill(StringConstant.Reward, ComboCoinValue);
        Run(Swell().Concat(ShrinkAway()));
    }

    // Also when the player leaves or quits before the burst is over: the video has been watched.
    private void HandOver()
    {
        Stage.SceneEnding -= HandOver;
        inHand?.Land();
        inHand = null;
        UIManager.Instance.Result.AddReward(videoCoins);
    }

    private void Fill(string headline, int? coins)
    {
        Scale = Vector2.Zero;
        Add(new Sprite("ui/level/burst"));
        Add(Kit.Outlined(() => headline, 150, 30, Tone.Red).At(0, coins is null ? 0 : -16));
        if (coins is not null)
            Add(new Label($"{Icons.Inline(Icons.Coin)}{Plus}{coins}", TextStyles.Number with { Color = Palette.Gold }).At(0, 18));
    }

    private IEnumerable<Wait> Swell()
    {
        this.ScaleTo(1.2f, 0.3f);
        yield return Wait.Seconds(0.3f);
        this.ScaleTo(1.4f, 0.2f);
        yield return Wait.Seconds(0.2f);
        this.ScaleTo(1, 0.2f);
        yield return Wait.Seconds(1);
    }

    private IEnumerable<Wait> FloatAway()
    {
        this.MoveTo(Position - new Vector2(0, Rise), FadeSeconds);
        this.FadeTo(0, FadeSeconds);
        yield return Wait.Seconds(FadeSeconds);
        Destroy();
    }

    private IEnumerable<Wait> ShrinkAway()
    {
        this.ScaleTo(0, 0.2f);
        yield return Wait.Seconds(0.2f);
        HandOver();
        Destroy();
    }
}
