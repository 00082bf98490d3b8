using SkiaSharp;

namespace Simmerix.Desktop;

/// <summary>Triangles as Skia draws them whole, for a screenshot and for what the window's canvas cannot copy.</summary>
internal static class SkiaTriangles
{
    /// <param name="textureSize">The texture's size in pixels, which the corners' places in it are fractions of.</param>
    public static SKVertices Of(ReadOnlySpan<Vertex> triangles, Vector2 textureSize)
    {
        var (positions, uvs, colors) = (new SKPoint[triangles.Length], new SKPoint[triangles.Length], new SKColor[triangles.Length]);
        for (var i = 0; i < triangles.Length; i++)
        {
            var (position, color, uv) = triangles[i];
            positions[i] = new SKPoint(position.X, position.Y);
            uvs[i] = new SKPoint(uv.X * textureSize.X, uv.Y * textureSize.Y);
            colors[i] = (SKColor)new SKColorF(color.R, color.G, color.B, color.A);
        }

        return SKVertices.CreateCopy(SKVertexMode.Triangles, positions, uvs, colors);
    }

    /// <summary>With a texture, its pixels are tinted by the corners' colours; without one, the colours are what shows.</summary>
    public static SKBlendMode Blend(bool textured) => textured ? SKBlendMode.Modulate : SKBlendMode.Dst;
}
