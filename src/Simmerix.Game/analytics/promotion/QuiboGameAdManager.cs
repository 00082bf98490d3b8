namespace Simmerix.Game.Analytics;

/// <summary>A banner for one of the maker's other games: the next one each time that it is shown.</summary>
public sealed class QuiboGameAdManager : Button
{
    private const string IndexKey = "Ad_Index";
    private const float Width = 480;
    private const float Height = 104;

    private readonly Node[] Ad_Object;

    public QuiboGameAdManager() : base(Width, Height, null)
    {
        Clicked = Onclick;
        Ad_Object = [.. Titles.Select((title, game) => Add(new Sprite($"ui/siblings/banner-{game}").With(
            Kit.Outlined(() => title, 270, 40).At(6, -2))))];
    }

    /// <summary>In the order of the configuration's packages. They are the same in every language.</summary>
    public static IReadOnlyList<string> Titles { get; } = ["Ovelune", "Glendary", "Lolly Lane", "Bun Voyage"];

    public int index { get; private set; }

    public void Increment() => ShowBanner(index >= 0 && index < Ad_Object.Length - 1 ? index + 1 : 0);

    public void Onclick() => AlertPopup.OnAdclick(index);

    protected override void OnEnable()
    {
        base.OnEnable();
        if (!Stage.Settings.Has(IndexKey))
        {
            ShowBanner(index);
            return;
        }

        index = Stage.Settings.GetInt(IndexKey, index);
        Increment();
    }

    private void ShowBanner(int shown)
    {
        Stage.Settings.Set(IndexKey, index = shown);
        foreach (var (place, banner) in Ad_Object.Index())
            banner.Active = place == shown;
    }
}
