namespace Simmerix.Desktop;

/// <summary>A raster that a surface has taken over.</summary>
public abstract class Texture(Raster raster) : IDisposable
{
    public Rect Area { get; } = raster.Area;
    public int Bytes { get; } = raster.Pixels.ByteCount;
    public Vector2 PixelSize { get; } = new(raster.Pixels.Width, raster.Pixels.Height);

    public abstract void Dispose();
}

/// <summary>A corner of a triangle: where it is in window pixels, its colour, and where in the texture from 0 to 1.</summary>
public readonly record struct Vertex(Vector2 Position, Color Color, Vector2 Uv);

/// <summary>Something that triangles can be drawn on: the window, or a screenshot.</summary>
public interface ISurface
{
    /// <summary>Takes the pixels over; the caller no longer owns them.</summary>
    Texture Upload(Raster raster);

    void Draw(Texture? texture, ReadOnlySpan<Vertex> triangles, Rect clip);
}

/// <summary>Gives the painter its textures, at a scale in window pixels to a pixel of the picture.</summary>
public interface ITextureSource
{
    /// <summary>Null while the picture is not ready.</summary>
    Texture? Get(Picture picture, float scale, bool grey);

    Texture? Get(in TextBlock text, float scale, bool grey);
}

/// <summary>The window as something to draw on: each frame is cleared, drawn and then shown.</summary>
public interface IWindowSurface : ISurface, IDisposable
{
    void Clear();

    void Present();
}
