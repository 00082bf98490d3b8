/*
 * Turns textured triangles into SDL draw calls, as few as the order of drawing allows. Draw only
 * gathers vertices in one shared array; Flush sends them with the texture they were gathered for,
 * when the next triangles don't fit the batch, when the frame is presented or when that texture is
 * disposed. A frame runs Clear, then Draw calls, then Present, since Clear sets the blend mode and
 * lifts the clip.
 */
using SDL;
using static SDL.SDL3;

namespace Simmerix.Desktop;

/// <summary>Draws on an SDL renderer, gathering triangles until the texture or the clip changes.</summary>
public sealed unsafe class SdlSurface(SDL_Renderer* renderer) : IWindowSurface
{
    private readonly SDL_Vertex[] batch = new SDL_Vertex[3 * 1024];
    private int count;
    private SdlTexture? batchTexture;
    private Rect batchClip;

    public Texture Upload(Raster raster) => new SdlTexture(this, renderer, raster);

    public void Clear()
    {
        // The clip is lifted on the renderer below, so the remembered one must go too; otherwise a
        // frame opening with the last frame's clip would skip setting it.
        batchClip = default;
        SDL_SetRenderClipRect(renderer, null);
        SDL_SetRenderDrawColor(renderer, 0, 0, 0, 255);
        SDL_RenderClear(renderer);
        SDL_SetRenderDrawBlendMode(renderer, SDL_BlendMode.SDL_BLENDMODE_BLEND_PREMULTIPLIED);
    }

    public void Draw(Texture? texture, ReadOnlySpan<Vertex> triangles, Rect clip)
    {
        // Flushing comes before the new clip is set, as the gathered triangles belong under the
        // old one.
        if (texture != batchTexture || clip != batchClip || count + triangles.Length > batch.Length)
            Flush();
        if (clip != batchClip)
        {
            var pixels = new SDL_Rect
            {
                x = (int)clip.X,
                y = (int)clip.Y,
                w = (int)MathF.Ceiling(clip.Width),
                h = (int)MathF.Ceiling(clip.Height)
            };
            SDL_SetRenderClipRect(renderer, &pixels);
        }

        (batchTexture, batchClip) = ((SdlTexture?)texture, clip);
        foreach (var (position, color, uv) in triangles)
        {
            // Colours are premultiplied to match the blend mode: red 1 at alpha 0.5 is stored as
            // 0.5, 0, 0, 0.5.
            batch[count++] = new SDL_Vertex
            {
                position = new SDL_FPoint { x = position.X, y = position.Y },
                color = new SDL_FColor { r = color.R * color.A, g = color.G * color.A, b = color.B * color.A, a = color.A },
                tex_coord = new SDL_FPoint { x = uv.X, y = uv.Y },
            };
        }
    }

    // The renderer, and the textures with it, go with the window.
    public void Dispose()
    {
    }

    public void Present()
    {
        Flush();
        SDL_RenderPresent(renderer);
    }

    private void Flush()
    {
        fixed (SDL_Vertex* vertices = batch)
        {
            if (count > 0)
                SDL_RenderGeometry(renderer, batchTexture is null ? null : batchTexture.Handle, vertices, count, null, 0);
        }

        count = 0;
    }

    private sealed class SdlTexture : Texture
    {
        private readonly SdlSurface owner;

        public SdlTexture(SdlSurface owner, SDL_Renderer* renderer, Raster raster) : base(raster)
        {
            this.owner = owner;
            // The raster's pixels are disposed here once SDL has copied them, so a raster can be
            // uploaded only once.
            using var pixels = raster.Pixels;
            Handle = SDL_CreateTexture(
                renderer, SDL_PIXELFORMAT_BGRA32, SDL_TextureAccess.SDL_TEXTUREACCESS_STATIC, pixels.Width, pixels.Height);
            SDL_UpdateTexture(Handle, null, pixels.GetPixels(), pixels.RowBytes);
            SDL_SetTextureBlendMode(Handle, SDL_BlendMode.SDL_BLENDMODE_BLEND_PREMULTIPLIED);
        }

        public SDL_Texture* Handle { get; }

        public override void Dispose()
        {
            // Gathered triangles still need this texture, so they are drawn before it is
            // destroyed.
            if (owner.batchTexture == this)
                owner.Flush();
            SDL_DestroyTexture(Handle);
        }
    }
}
