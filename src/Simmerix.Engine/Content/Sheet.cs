using System.Xml;
using System.Xml.Linq;

namespace Simmerix.Engine;

/// <summary>The borders of a picture that keep their size when it is stretched.</summary>
public readonly record struct Slice(float Left, float Top, float Right, float Bottom);

/// <summary>Something to show. The engine knows its extent; turning it into pixels is the host's work.</summary>
public abstract class Picture(string name, Rect bounds, Slice? slice)
{
    public string Name { get; } = name;

    /// <summary>In canvas pixels around the pivot.</summary>
    public Rect Bounds { get; } = bounds;

    public Slice? Slice { get; } = slice;

    public override string ToString() => Name;
}

/// <summary>One symbol of a sheet.</summary>
public sealed class SheetPicture(Sheet sheet, XElement symbol, string name, Rect bounds, Slice? slice)
    : Picture(name, bounds, slice)
{
    public Sheet Sheet { get; } = sheet;
    public XElement Symbol { get; } = symbol;
}

/// <summary>An SVG file of symbols. It is never changed once read, so any thread may use it.</summary>
public sealed class Sheet
{
    private readonly Dictionary<string, XElement> elements = [];
    private readonly OrderedDictionary<string, Picture> pictures = [];

    internal Sheet(string name, string path)
    {
        Name = name;
        try
        {
            // The reader's defaults refuse document types, and with them entities and outside files.
            using var reader = XmlReader.Create(File.OpenRead(path), new XmlReaderSettings { CloseInput = true });
            foreach (var element in XElement.Load(reader).Descendants())
                Index(element);
        }
        catch (Exception cause) when (cause is XmlException or FormatException)
        {
            throw new ContentException($"{name}.svg: {cause.Message}", cause);
        }
    }

    public string Name { get; }
    public IReadOnlyDictionary<string, Picture> Pictures => pictures;

    /// <summary>The other sheets, or anything else, that its elements refer to.</summary>
    public IEnumerable<string> SheetsUsed =>
        elements.Values.DescendantsAndSelf().Attributes().Where(attribute => attribute.Name.LocalName == "href")
            .Select(reference => reference.Value.Split('#')[0]).Where(sheet => sheet.Length > 0).Distinct();

    public XElement Element(string id) =>
        elements.GetValueOrDefault(id) ?? throw new ContentException($"{Name}.svg has no element '{id}'");

    private void Index(XElement element)
    {
        if ((string?)element.Attribute("id") is not { } id)
            return;
        if (!elements.TryAdd(id, element))
            throw new FormatException($"the id '{id}' is used twice");
        if (element.Name.LocalName != "symbol")
            return;
        if (Numbers(element, "viewBox") is not [var x, var y, > 0 and var width, > 0 and var height])
            throw new FormatException($"the symbol '{id}' needs a viewBox of four numbers");
        Slice? slice = Numbers(element, "slice") is [var left, var top, var right, var bottom]
            ? new(left, top, right, bottom) : null;
        pictures[id] = new SheetPicture(this, element, $"{Name}/{id}", new Rect(x, y, width, height), slice);
    }

    private static float[]? Numbers(XElement element, string attribute) =>
        element.Attribute(attribute)?.Value.Split([' ', ','], StringSplitOptions.RemoveEmptyEntries).Select(float.Parse)
            .ToArray();
}
