/*
 * Builds a button for each title and records its face and label in looks, at the same index as in
 * Tabs. A press only reports its index to the handler; the highlight moves when Selected is set,
 * which repaints all the tabs.
 */
namespace Simmerix.Game.Presentation;

/// <summary>Tabs in a row. A press may be refused, so its handler sets <see cref="Selected"/>.</summary>
public sealed class TabStrip : Node
{
    private const float Height = 64;
    private const float Gap = 6;

    private static readonly TextStyle OnStyle = TextStyles.Outlined(28, Tone.Teal);
    private static readonly TextStyle OffStyle = TextStyles.Ink(26);

    private readonly List<(Sprite Face, Label Label)> looks = [];

    public TabStrip(float tabWidth, Action<int> pressed, params IEnumerable<Func<string>> titles)
    {
        Tabs = [.. titles.Select(NewTab)];
        Add(Kit.Row(tabWidth + Gap, Tabs));
        // Needs the looks that NewTab has filled by now; it marks the first tab without calling
        // the handler.
        Selected = 0;

        Button NewTab(Func<string> title, int index)
        {
            var face = new Sprite("ui/kit/tab-off", tabWidth, Height);
            var label = new Label(title, OffStyle).FitInto(tabWidth - 28, 46).At(0, -3);
            looks.Add((face, label));
            return new Button(tabWidth, Height, () => pressed(index)).With(face, label);
        }
    }

    public IReadOnlyList<Button> Tabs { get; }

    public int Selected
    {
        get;
        set
        {
            // An index outside the row is stored as it is and leaves every tab off.
            field = value;
            for (var i = 0; i < looks.Count; i++)
            {
                looks[i].Face.Show(i == value ? "ui/kit/tab-on" : "ui/kit/tab-off");
                looks[i].Label.Style = i == value ? OnStyle : OffStyle;
            }
        }
    }
}
