/*
 * Paints a gathered frame in parallel. PaintInto places the bands when the pixels move or change
 * size, wakes the threads, paints the first band itself and waits until the others have signalled.
 * The bands run through the same command list, in window coordinates, and a band's own surface
 * cuts off what lies outside it. That list is only read meanwhile, so it must not change until the
 * wait is over.
 */
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Simmerix.Desktop;

/// <summary>What a frame holds once gathered, and the threads that paint it.</summary>
public sealed unsafe partial class CanvasSurface
{
    private enum Kind : byte { Image, Mapped, Clipped, Fill, FillPath, Vertices }

    /// <summary>
    /// For Mapped and Clipped, Target equals Source, both in the picture's pixels, and Matrix does
    /// the placing; for the other kinds Matrix is the identity.
    /// </summary>
    private readonly record struct Command(
        Kind Kind, CanvasTexture? Image, SKRect Clip, SKRect Target, SKRect Source, SKMatrix Matrix, Color Color,
        SKPath? Path = null, SKVertices? Vertices = null)
    {
        /// <summary>
        /// Null for white. Alpha is not part of it and goes into the paint instead.
        /// </summary>
        public SKColorFilter? Tint { get; init; }
    }

    /// <summary>A horizontal strip of the window, painted by its own thread but for the first, which the caller paints.</summary>
    private sealed class Band : IDisposable
    {
        private readonly CanvasSurface owner;
        private readonly int number;
        private readonly SemaphoreSlim go = new(0);
        /// <summary>
        /// Belongs to one band, since its colour, filter and shader change while other bands paint.
        /// </summary>
        private readonly SKPaint paint = new() { IsAntialias = false };
        private readonly Thread? thread;
        private SKSurface? target;
        private SKCanvas? canvas;
        private int top;

        /// <param name="number">From the top; the first is painted by the caller, each other by a thread of its own.</param>
        public Band(CanvasSurface owner, int number)
        {
            (this.owner, this.number) = (owner, number);
            if (number == 0)
                return;
            thread = new Thread(Work) { IsBackground = true, Name = "Painter" };
            thread.Start();
        }

        public void Place((nint Pixels, int Width, int Height, int RowBytes) window, int top, int bottom)
        {
            target?.Dispose();
            this.top = top;
            // A low window can leave a band without rows: a height of 2 in four bands starts with
            // 0 to 0. The surface still gets one row, as Skia makes none of zero height.
            var info = new SKImageInfo(window.Width, Math.Max(1, bottom - top), SKColorType.Bgra8888, SKAlphaType.Premul);
            // Wraps the window's memory from the band's first row on, without copying, so it has
            // to be made again when that memory moves.
            target = SKSurface.Create(info, window.Pixels + top * window.RowBytes, window.RowBytes);
            canvas = target.Canvas;
        }

        /// <summary>What stopped this band in the frame last painted, if anything did.</summary>
        public Exception? Failure { get; private set; }

        public void Start() => go.Release();

        /// <summary>Paints the band; a failure is kept, not thrown, so that the frame can wait for every band.</summary>
        public void Paint()
        {
            try
            {
                PaintCommands();
                Failure = null;
            }
            catch (Exception failure)
            {
                Failure = failure;
            }
        }

        private void PaintCommands()
        {
            owner.BandBegins?.Invoke(number);
            var canvas = this.canvas!;
            // A command that threw in the last frame may have left saves open, and Translate adds
            // to the matrix it finds, so both are reset.
            canvas.RestoreToCount(1);
            canvas.ResetMatrix();
            canvas.Clear(SKColors.Black);
            // Set beneath the saves, so RestoreToCount(1) keeps it. In a band whose top is 270, y
            // = 300 lands on row 30.
            canvas.Translate(0, -top);
            var clip = SKRect.Empty;
            foreach (ref readonly var command in CollectionsMarshal.AsSpan(owner.commands))
            {
                if (command.Clip != clip)
                {
                    // ClipRect can only narrow the clip, so the old one is dropped first.
                    // Neighbouring commands with an equal clip share one save.
                    canvas.RestoreToCount(1);
                    canvas.Save();
                    canvas.ClipRect(command.Clip);
                    clip = command.Clip;
                }

                Paint(canvas, command);
            }

            canvas.RestoreToCount(1);
            canvas.Flush();
        }

        public void Dispose()
        {
            // CanvasSurface has set closing by now, so this wakes the thread to leave Work, not to
            // paint.
            go.Release();
            thread?.Join(TimeSpan.FromSeconds(1));
            target?.Dispose();
            paint.Dispose();
        }

        private void Paint(SKCanvas canvas, in Command command)
        {
            var color = command.Color;
            paint.Shader = null;
            paint.ColorFilter = null;
            switch (command.Kind)
            {
                case Kind.Image:
                    // White leaves the picture's own colours alone, and alpha fades it: 0.5
                    // becomes 128.
                    paint.Color = new SKColor(255, 255, 255, Byte(color.A));
                    paint.ColorFilter = command.Tint;
                    canvas.DrawImage(command.Image!.Image, command.Source, command.Target, Smooth, paint);
                    break;
                case Kind.Mapped or Kind.Clipped:
                    paint.Color = new SKColor(255, 255, 255, Byte(color.A));
                    paint.ColorFilter = command.Tint;
                    canvas.Save();
                    // The outline is in window coordinates, so it is applied before Concat, which
                    // would map it as if it were in the picture's pixels.
                    if (command.Path is { } outline)
                        canvas.ClipPath(outline, antialias: false);
                    canvas.Concat(command.Matrix);
                    canvas.DrawImage(command.Image!.Image, command.Source, command.Source, Smooth, paint);
                    canvas.Restore();
                    break;
                case Kind.Fill:
                    paint.Color = (SKColor)new SKColorF(color.R, color.G, color.B, color.A);
                    canvas.DrawRect(command.Target, paint);
                    break;
                case Kind.FillPath:
                    paint.Color = (SKColor)new SKColorF(color.R, color.G, color.B, color.A);
                    canvas.DrawPath(command.Path!, paint);
                    break;
                case Kind.Vertices:
                    paint.Color = SKColors.White;
                    paint.Shader = command.Image?.Shader;
                    canvas.DrawVertices(command.Vertices!, SkiaTriangles.Blend(command.Image is not null), paint);
                    paint.Shader = null;
                    break;
            }
        }

        private static byte Byte(float unit) => (byte)Math.Clamp(MathF.Round(unit * 255), 0, 255);

        private void Work()
        {
            while (true)
            {
                go.Wait();
                if (owner.closing)
                    return;
                // Keeps a failure instead of throwing it, so Signal is still reached; without
                // that, PaintInto would wait for ever.
                Paint();
                owner.painted.Signal();
            }
        }
    }

    private sealed class CanvasTexture : Texture
    {
        private readonly SKBitmap pixels;

        public CanvasTexture(Raster raster) : base(raster)
        {
            pixels = raster.Pixels;
            // An immutable bitmap lets the image share its pixels instead of copying them, so the
            // bitmap is kept until Dispose and released last.
            pixels.SetImmutable();
            Image = SKImage.FromBitmap(pixels);
            Shader = Image.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, Smooth);
        }

        public SKImage Image { get; }
        public SKShader Shader { get; }

        public override void Dispose()
        {
            Shader.Dispose();
            Image.Dispose();
            pixels.Dispose();
        }
    }
}
