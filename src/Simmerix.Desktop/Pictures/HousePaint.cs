using System.Xml.Linq;

namespace Simmerix.Desktop;

/// <summary>The look that every shape shares: lit from the top left, outlined in a dark shade of its own colour.</summary>
internal static class HousePaint
{
    private static readonly Color Light = Color.Rgb(0xfffbe8);
    private static readonly Color Shade = Color.Rgb(0x5a2340);
    private static readonly Color Ink = Color.Rgb(0x2e140c);

    public static XAttribute[] Defaults() =>
        [new("fill", "none"), new("stroke-width", 3), new("stroke-linejoin", "round"), new("stroke-linecap", "round")];

    /// <param name="define">Stores a gradient and answers the reference to it.</param>
    public static void Apply(XElement shape, XAttribute lit, Func<XElement, string> define)
    {
        lit.Remove();
        if (lit.Value == "none")
            return;
        var color = Color.Parse(lit.Value);
        var svg = shape.Name.Namespace;
        shape.SetAttributeValue("fill", define(new XElement(
            svg + "linearGradient",
            new XAttribute("x2", 0.35), new XAttribute("y2", 1),
            Stop(0, Color.Lerp(color, Light, 0.24f)), Stop(1, Color.Lerp(color, Shade, 0.13f)))));
        if (shape.Attribute("stroke") is null)
            shape.SetAttributeValue("stroke", Color.Lerp(color, Ink, 0.66f).ToHex());

        XElement Stop(int offset, Color shade) =>
            new(svg + "stop", new XAttribute("offset", offset), new XAttribute("stop-color", shade.ToHex()));
    }
}
