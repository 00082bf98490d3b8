/*
 * Writes a picture as one SVG text in which variables, references between sheets and the lit
 * attribute are resolved. Compose makes a new composer for it, so the counters and the collected
 * definitions belong to a single picture. Copy rebuilds the symbol's elements recursively; it
 * passes a use to Inline, which puts a copy of the target in its place, and attribute values to
 * LocalUrls, which copies what a url(#id) names and has Define store it under a new id.
 */
using System.Text.RegularExpressions;
using System.Xml.Linq;
using Vars = System.Collections.Immutable.ImmutableDictionary<string, string>;

namespace Simmerix.Desktop;

/// <summary>Turns one symbol of a sheet into a plain SVG document that refers to nothing outside itself.</summary>
public sealed partial class SvgComposer
{
    /// <summary>
    /// Counted over the whole picture and never lowered, because the nesting limit alone does not
    /// stop copies from multiplying: five symbols that each use the next one ten times make 100,000
    /// copies of the last.
    /// </summary>
    private const int MostElements = 50_000;
    private const int DeepestNesting = 64;

    private static readonly XNamespace Svg = "http://www.w3.org/2000/svg";

    // Sheets also arrive in downloads, so whatever could load a file or run a script is left out.
    private static readonly HashSet<string> Drawable =
    [
        "g", "path", "rect", "circle", "ellipse", "line", "polyline", "polygon", "linearGradient", "radialGradient", "stop",
        "clipPath", "mask", "pattern", "filter", "feGaussianBlur", "feOffset", "feFlood", "feComposite", "feColorMatrix",
        "feMerge", "feMergeNode", "feBlend", "feDropShadow", "feMorphology",
    ];

    private readonly ContentLibrary content;
    private readonly string shown;
    private readonly XElement definitions = new(Svg + "defs");
    /// <summary>
    /// Keyed by a definition's text as it was before it got its id.
    /// </summary>
    private readonly Dictionary<string, string> definedIds = [];
    private int elements;
    private int depth;

    private SvgComposer(ContentLibrary content, bool grey) => (this.content, shown) = (content, grey ? "grey" : "colour");

    /// <summary>Writes the picture as it is drawn in colour or, with <paramref name="grey"/>, before it has its colour.</summary>
    public static string Compose(Picture picture, ContentLibrary content, bool grey = false)
    {
        var composer = new SvgComposer(content, grey);
        var (x, y, width, height) = picture.Bounds;
        // The body comes before the document around it, since copying it is what fills the
        // definitions.
        var body = picture is SheetPicture drawn ? composer.Copy(drawn.Symbol, drawn.Sheet, Vars.Empty) : Embed((Photo)picture);
        return new XElement(
            Svg + "svg",
            new XAttribute("width", width), new XAttribute("height", height),
            new XAttribute("viewBox", $"{x} {y} {width} {height}"),
            composer.definitions,
            new XElement(Svg + "g", HousePaint.Defaults(), body)).ToString(SaveOptions.DisableFormatting);
    }

    private static XElement Embed(Photo photo) => new(
        Svg + "image",
        new XAttribute("x", photo.Bounds.X), new XAttribute("y", photo.Bounds.Y),
        new XAttribute("width", photo.Bounds.Width), new XAttribute("height", photo.Bounds.Height),
        new XAttribute("href", $"data:image/png;base64,{Convert.ToBase64String(photo.Png)}"));

    private XElement? Copy(XElement source, Sheet sheet, Vars vars)
    {
        var kind = source.Name.LocalName;
        if (kind is not ("use" or "symbol") && !Drawable.Contains(kind))
            return null;
        // A bare look may carry light of its own that its colours do without, and the other way round.
        if (source.Attribute("only") is { } only && only.Value != shown)
            return null;
        // The returns above come before the counting, so depth rises only for elements that lower
        // it again at the end. A symbol that uses itself fails at the 65th level.
        if (++elements > MostElements || ++depth > DeepestNesting)
            throw new ContentException($"{sheet.Name}.svg copies itself without end");

        // What a <use> says beats what it inherits, and that beats the defaults of the element copied.
        var own = ReadVars(source, vars);
        var inner = kind == "use" ? vars.SetItems(own) : own.SetItems(vars);
        var copy = new XElement(Svg + (Drawable.Contains(kind) ? kind : "g"));
        foreach (var attribute in source.Attributes().Where(attribute => IsCopied(kind, attribute)))
            copy.SetAttributeValue(attribute.Name, LocalUrls(Substitute(attribute.Value, inner), sheet, inner));
        // Variables are already filled in here, so a sheet can pass the lit colour in as one.
        if (copy.Attribute("lit") is { } lit)
            HousePaint.Apply(copy, lit, Define);

        // A use's own children are not copied; only its target is.
        if (kind == "use")
            copy = Inline(source, copy, sheet, inner);
        else
            copy.Add(source.Elements().Select(child => Copy(child, sheet, inner)));
        depth--;
        return copy;
    }

    private XElement Inline(XElement use, XElement group, Sheet sheet, Vars vars)
    {
        // Matching the local name finds xlink:href too. A missing reference becomes an empty
        // string, which has no # and so throws.
        var reference = use.Attributes().FirstOrDefault(attribute => attribute.Name.LocalName == "href")?.Value ?? "";
        if (Substitute(reference, vars).Split('#') is not [var file, var id])
            throw new ContentException($"{sheet.Name}.svg: '{reference}' is not a reference like #id or sheet#id");
        var home = file.Length == 0 ? sheet : content.Sheet(file);
        // The shift follows the use's own transform and is therefore subject to it: scale(2) with
        // x="10" moves the target by 20. Without x and y it is still written, so the group has a
        // transform from here on.
        var shift = $"translate({group.Attribute("x")?.Value ?? "0"} {group.Attribute("y")?.Value ?? "0"})";
        group.SetAttributeValue("transform", $"{group.Attribute("transform")?.Value} {shift}".Trim());
        group.SetAttributeValue("x", null);
        group.SetAttributeValue("y", null);
        // The target is copied with its home sheet, so that a bare #id inside it is looked up
        // there and not in the sheet that uses it.
        var target = Copy(home.Element(id), home, vars);
        // The parent is read from the source, as the copy has none yet.
        if (use.Parent?.Name.LocalName != "clipPath" || target is null)
        {
            group.Add(target);
            return group;
        }

        // A clip path may hold shapes but no groups.
        target.SetAttributeValue(
            "transform", $"{group.Attribute("transform")!.Value} {target.Attribute("transform")?.Value}".Trim());
        return target;
    }

    /// <summary>
    /// An id would be repeated by every copy of its element, so it is dropped; Define gives new
    /// ones to what is referred to.
    /// </summary>
    private static bool IsCopied(string kind, XAttribute attribute) =>
        !attribute.IsNamespaceDeclaration && attribute.Name.Namespace == XNamespace.None
        && attribute.Name.LocalName is not ("id" or "vars" or "href" or "slice" or "only")
        && (kind != "symbol" || attribute.Name.LocalName != "viewBox");

    /// <summary>
    /// A definition is copied anew for each reference, with the variables in force there, so one
    /// gradient can serve several colours. What is not a #id, or leads to an element that is left
    /// out, becomes none.
    /// </summary>
    private string LocalUrls(string value, Sheet sheet, Vars vars) => Url().Replace(value, match =>
        match.Groups[1].Value is ['#', .. var id] && Copy(sheet.Element(id), sheet, vars) is { } definition
            ? Define(definition) : "none");

    private string Define(XElement definition)
    {
        // The text is taken before the id is set, or equal definitions would never match and share
        // one entry.
        var text = definition.ToString(SaveOptions.DisableFormatting);
        if (!definedIds.TryGetValue(text, out var id))
        {
            definedIds[text] = id = $"d{definedIds.Count}";
            definition.SetAttributeValue("id", id);
            definitions.Add(definition);
        }

        return $"url(#{id})";
    }

    /// <summary>
    /// Values are filled in from the outer variables only: c:$c hands on the outer c, and an entry
    /// cannot see its neighbours.
    /// </summary>
    private static Vars ReadVars(XElement element, Vars outer) => element.Attribute("vars") is { } list
        ? Vars.Empty.SetItems(Assignment().Matches(list.Value).Select(match =>
            KeyValuePair.Create(match.Groups[1].Value, Substitute(match.Groups[2].Value, outer))))
        : Vars.Empty;

    private static string Substitute(string value, Vars vars) => Variable().Replace(value, match =>
        vars.GetValueOrDefault(match.Groups[1].Value) ?? throw new ContentException($"{match.Value} has no value"));

    /// <summary>
    /// An unclosed url( at the end of a value matches as well, so that it is replaced too.
    /// </summary>
    [GeneratedRegex(@"url\s*\(\s*([^)]*?)\s*(?:\)|$)", RegexOptions.IgnoreCase)]
    private static partial Regex Url();

    /// <summary>
    /// A value runs to the next name with a colon, so it may hold spaces: "a:1 2 b:3" gives a the
    /// value "1 2" and b the value "3".
    /// </summary>
    [GeneratedRegex(@"(\w+):\s*(.*?)\s*(?=\s\w+:|$)", RegexOptions.Singleline)]
    private static partial Regex Assignment();

    [GeneratedRegex(@"\$(\w+)")]
    private static partial Regex Variable();
}
