namespace Simmerix.Engine;

/// <summary>A text. A live one asks for its words whenever it is drawn, so it follows a change of language by itself.</summary>
public class Label : Node
{
    private Func<string>? source;
    private string text = "";

    public Label(string text, TextStyle style) => (Text, Style) = (text, style);

    public Label(Func<string> source, TextStyle style) => (this.source, Style) = (source, style);

    /// <summary>The file name, in content/fonts, of the font tried first by labels that name none.</summary>
    public static string DefaultFont { get; set; } = "Baloo2";

    /// <summary>Setting it ends a live text. <c>[[picture]]</c> shows an icon in the line.</summary>
    public string Text
    {
        get => source?.Invoke() ?? text;
        set => (text, source) = (value, null);
    }

    public TextStyle Style { get; set; }
    public string? Font { get; set; }
    public TextAlign Align { get; set; }

    /// <summary>The room that the text wraps in and, if that is not enough, shrinks into.</summary>
    public Vector2? Box { get; set; }

    /// <summary>Makes the text live. The function runs every frame, so it should not build a string.</summary>
    public void Follow(Func<string> words) => source = words;

    public Label FitInto(float width, float height)
    {
        Box = new Vector2(width, height);
        return this;
    }

    public Label Aligned(TextAlign align)
    {
        Align = align;
        return this;
    }

    protected internal override void OnDraw(DrawList list)
    {
        if (Text is { Length: > 0 } words)
            list.AddText(new TextBlock(words, Style, Font ?? DefaultFont, Box, Align));
    }
}
