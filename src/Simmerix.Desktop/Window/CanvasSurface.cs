using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Simmerix.Desktop;

/// <summary>
/// Draws with Skia into the window's own pixels, for a machine without a graphics card, where an emulated graphics driver
/// would hold a compiler and heaps of its own besides. The frame is gathered, then painted in horizontal bands at once, one
/// on each of a few threads, and handed to the display.
/// </summary>
public sealed unsafe partial class CanvasSurface : IWindowSurface
{
    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    private readonly SDL_Window* window;
    private readonly List<Command> commands = [];
    private readonly List<SKPath> paths = [];
    private readonly List<SKVertices> vertices = [];
    private readonly Dictionary<SKColor, SKColorFilter> tints = [];
    private readonly Band[] bands;
    private readonly CountdownEvent painted = new(0);
    private SKBitmap? spare;
    private (nint Pixels, int Width, int Height, int RowBytes) placed;
    private int pathsUsed;
    private bool closing;
    private bool bandsFailing;
    private bool surfaceMissing;

    /// <summary>Without a window, for painting with <see cref="PaintInto"/>.</summary>
    internal CanvasSurface() : this(null)
    {
    }

    public CanvasSurface(SDL_Window* window)
    {
        this.window = window;
        bands = new Band[Math.Clamp(Environment.ProcessorCount / 2, 1, 4)];
        for (var i = 0; i < bands.Length; i++)
            bands[i] = new Band(this, i);
    }

    /// <summary>Called on its thread as each band begins to paint, with the band's number; tests make one fail there.</summary>
    internal Action<int>? BandBegins { get; set; }

    /// <summary>How many bands the window is painted in at once, one a thread.</summary>
    internal int BandCount => bands.Length;

    public Texture Upload(Raster raster) => new CanvasTexture(raster);

    public void Clear()
    {
        commands.Clear();
        foreach (var mesh in vertices)
            mesh.Dispose();
        vertices.Clear();
        pathsUsed = 0;
        // Tints that come and go, as a fading flash, are not worth keeping all of.
        if (tints.Count > 256)
        {
            foreach (var old in tints.Values)
                old.Dispose();
            tints.Clear();
        }
    }

    public void Draw(Texture? texture, ReadOnlySpan<Vertex> triangles, Rect clip)
    {
        var area = new SKRect(clip.X, clip.Y, clip.Right, clip.Bottom);
        var image = texture as CanvasTexture;
        if (IsQuads(triangles))
        {
            for (var quad = 0; quad < triangles.Length; quad += 6)
                AddQuad(image, triangles.Slice(quad, 6), area);
        }
        else
        {
            AddTriangles(image, triangles, area);
        }
    }

    /// <summary>
    /// Paints the frame into the window's pixels and shows it. A frame that a band failed to paint is not shown, and the
    /// screen keeps the one before; pixels that the window cannot have now are asked for again at the next frame.
    /// </summary>
    public void Present()
    {
        var surface = SDL_GetWindowSurface(window);
        if (surface is null)
        {
            if (!surfaceMissing)
                Log.Warning($"The window's pixels cannot be had ({SDL_GetError()}); they are asked for again each frame.");
            surfaceMissing = true;
            return;
        }

        surfaceMissing = false;
        var (width, height) = (surface->w, surface->h);
        if (surface->format == SDL_PIXELFORMAT_BGRA32 || surface->format == SDL_PIXELFORMAT_BGRX32)
        {
            if (!PaintInto((nint)surface->pixels, width, height, surface->pitch))
                return;
        }
        else
        {
            // A window that keeps its pixels in another order or depth has SDL convert them.
            if (spare is null || spare.Width != width || spare.Height != height)
            {
                spare?.Dispose();
                spare = new SKBitmap(width, height, SKColorType.Bgra8888, SKAlphaType.Premul);
            }

            if (!PaintInto(spare.GetPixels(), width, height, spare.RowBytes))
                return;
            var frame = SDL_CreateSurfaceFrom(width, height, SDL_PIXELFORMAT_BGRA32, spare.GetPixels(), spare.RowBytes);
            SDL_BlitSurface(frame, null, surface, null);
            SDL_DestroySurface(frame);
        }

        SDL_UpdateWindowSurface(window);
    }

    /// <summary>Paints the gathered frame into 32-bit pixels, blue first, as the window's are.</summary>
    /// <returns>Whether every band was painted; a band that failed is logged.</returns>
    internal bool PaintInto(nint pixels, int width, int height, int rowBytes)
    {
        if ((pixels, width, height, rowBytes) != placed)
        {
            placed = (pixels, width, height, rowBytes);
            for (var i = 0; i < bands.Length; i++)
                bands[i].Place(placed, height * i / bands.Length, height * (i + 1) / bands.Length);
        }

        painted.Reset(bands.Length - 1);
        for (var i = 1; i < bands.Length; i++)
            bands[i].Start();
        bands[0].Paint();
        // The next frame clears the commands that the bands read, so all of them are done before this one is.
        painted.Wait();
        return IsWhole();
    }

    // A band that fails is told once, until a frame is painted whole again; the next frame paints every band afresh.
    private bool IsWhole()
    {
        Exception? failure = null;
        foreach (var band in bands)
            failure ??= band.Failure;
        if (failure is not null && !bandsFailing)
            Log.Exception(failure, "A band of the window could not be painted:");
        bandsFailing = failure is not null;
        return !bandsFailing;
    }

    public void Dispose()
    {
        closing = true;
        foreach (var band in bands)
            band.Dispose();
        Clear();
        foreach (var path in paths)
            path.Dispose();
        foreach (var tint in tints.Values)
            tint.Dispose();
        spare?.Dispose();
    }

    // The mesh lays each quad as top left, top right, bottom right; top left, bottom right, bottom left.
    private static bool IsQuads(ReadOnlySpan<Vertex> triangles)
    {
        if (triangles.Length == 0 || triangles.Length % 6 != 0)
            return false;
        for (var quad = 0; quad < triangles.Length; quad += 6)
        {
            var q = triangles.Slice(quad, 6);
            if (q[0] != q[3] || q[2] != q[4] || q[0].Color != q[1].Color || q[0].Color != q[2].Color || q[0].Color != q[5].Color)
                return false;
        }

        return true;
    }

    private void AddQuad(CanvasTexture? image, ReadOnlySpan<Vertex> q, SKRect area)
    {
        var (topLeft, topRight, bottomRight, bottomLeft) = (q[0], q[1], q[2], q[5]);
        var color = topLeft.Color;
        if (color.A <= 0)
            return;
        var straight = topLeft.Position.Y == topRight.Position.Y && topLeft.Position.X == bottomLeft.Position.X
            && bottomRight.Position.X == topRight.Position.X && bottomRight.Position.Y == bottomLeft.Position.Y;
        if (image is null)
        {
            if (straight)
                commands.Add(new Command(Kind.Fill, null, area, Rect(topLeft.Position, bottomRight.Position).Standardized, default, SKMatrix.Identity, color));
            else
                AddTriangles(null, q, area);
            return;
        }

        var size = image.PixelSize;
        var corners = Rect(topLeft.Uv * size, bottomRight.Uv * size);
        var source = corners.Standardized;
        if (source.Width <= 0 || source.Height <= 0)
            return;
        // Upright and not mirrored, it is a plain copy; turned or mirrored, it is mapped.
        var target = Rect(topLeft.Position, bottomRight.Position);
        if (straight && topLeft.Uv.Y == topRight.Uv.Y && topLeft.Uv.X == bottomLeft.Uv.X && corners == source
            && target is { Width: > 0, Height: > 0 })
        {
            commands.Add(new Command(Kind.Image, image, area, target, source, SKMatrix.Identity, color) { Tint = Tint(color) });
            return;
        }

        if (Mapping(topLeft, topRight, bottomLeft, size) is { } matrix)
            commands.Add(new Command(Kind.Mapped, image, area, source, source, matrix, color) { Tint = Tint(color) });
    }

    private void AddTriangles(CanvasTexture? image, ReadOnlySpan<Vertex> triangles, SKRect area)
    {
        if (triangles.Length < 3)
            return;
        var color = triangles[0].Color;
        var uniform = true;
        foreach (var corner in triangles)
            uniform &= corner.Color == color;
        var size = image?.PixelSize ?? Vector2.One;
        SKMatrix? matrix = image is null ? SKMatrix.Identity : null;
        for (var i = 0; matrix is null && i + 2 < triangles.Length; i += 3)
            matrix = Mapping(triangles[i], triangles[i + 1], triangles[i + 2], size);
        if (!uniform || matrix is null)
        {
            AddVertices(image, triangles, area);
            return;
        }

        // The triangles are one picture, mapped as a whole and cut to their outline, as a pie's sweep is.
        var path = NextPath();
        var (low, high) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        // The path is kept from frame to frame and refilled, which a builder, making a new one each time, would not do.
#pragma warning disable CS0618
        for (var i = 0; i + 2 < triangles.Length; i += 3)
        {
            path.MoveTo(triangles[i].Position.X, triangles[i].Position.Y);
            path.LineTo(triangles[i + 1].Position.X, triangles[i + 1].Position.Y);
            path.LineTo(triangles[i + 2].Position.X, triangles[i + 2].Position.Y);
            path.Close();
            for (var k = i; k < i + 3; k++)
                (low, high) = (Vector2.Min(low, triangles[k].Uv * size), Vector2.Max(high, triangles[k].Uv * size));
        }
#pragma warning restore CS0618
        // A path works its bounds and shape out when first asked, which the bands would race to do.
        _ = (path.Bounds, path.IsConvex);

        var source = Rect(low, high);
        commands.Add(new Command(image is null ? Kind.FillPath : Kind.Clipped, image, area, source, source, matrix.Value, color, path) { Tint = Tint(color) });
    }

    private void AddVertices(CanvasTexture? image, ReadOnlySpan<Vertex> triangles, SKRect area)
    {
        var mesh = SkiaTriangles.Of(triangles, image?.PixelSize ?? default);
        vertices.Add(mesh);
        commands.Add(new Command(Kind.Vertices, image, area, default, default, SKMatrix.Identity, default, Vertices: mesh));
    }

    private SKPath NextPath()
    {
        if (pathsUsed == paths.Count)
            paths.Add(new SKPath());
        var path = paths[pathsUsed++];
        path.Reset();
        return path;
    }

    private static SKRect Rect(Vector2 from, Vector2 to) => new(from.X, from.Y, to.X, to.Y);

    // The matrix that takes a picture's pixels to where three corners of a triangle put them, if the triangle has an area.
    private static SKMatrix? Mapping(in Vertex a, in Vertex b, in Vertex c, Vector2 size)
    {
        var (ua, ub, uc) = (a.Uv * size, b.Uv * size, c.Uv * size);
        var (u1, u2) = (ub - ua, uc - ua);
        var determinant = u1.X * u2.Y - u2.X * u1.Y;
        if (MathF.Abs(determinant) < 1e-6f)
            return null;
        var (p1, p2) = (b.Position - a.Position, c.Position - a.Position);
        // The linear part L solves L·u1 = p1 and L·u2 = p2.
        var scaleX = (p1.X * u2.Y - p2.X * u1.Y) / determinant;
        var skewX = (p2.X * u1.X - p1.X * u2.X) / determinant;
        var skewY = (p1.Y * u2.Y - p2.Y * u1.Y) / determinant;
        var scaleY = (p2.Y * u1.X - p1.Y * u2.X) / determinant;
        return new SKMatrix(
            scaleX, skewX, a.Position.X - scaleX * ua.X - skewX * ua.Y,
            skewY, scaleY, a.Position.Y - skewY * ua.X - scaleY * ua.Y,
            0, 0, 1);
    }

    private SKColorFilter? Tint(Color color)
    {
        if (color is { R: 1, G: 1, B: 1 })
            return null;
        var key = (SKColor)new SKColorF(color.R, color.G, color.B, 1);
        if (tints.TryGetValue(key, out var filter))
            return filter;
        return tints[key] = SKColorFilter.CreateBlendMode(key, SKBlendMode.Modulate);
    }
}
