/*
 * Turns the commands of a draw list, in order, into triangles and hands them to the surface. One
 * Mesh serves all of them, so each command is drawn before the next one refills it. Tessellate
 * tells pictures, text and plain gradients apart and asks the texture source for a texture at the
 * scale the command will have in the window. While a texture is not ready the mesh stays empty,
 * and Paint passes over that command.
 */
namespace Simmerix.Desktop;

/// <summary>Turns a draw list into textured triangles on a surface.</summary>
public sealed class Painter(ISurface surface, ITextureSource textures)
{
    private readonly Mesh mesh = new();

    public void Paint(DrawList list, Matrix3x2 toWindow, Rect view)
    {
        for (var i = 0; i < list.Count; i++)
        {
            ref readonly var command = ref list[i];
            var texture = Tessellate(command, command.Matrix * toWindow);
            // The clip is moved by the window's matrix alone, without the command's own, and then
            // cut to the view.
            if (mesh.Triangles.Length > 0)
                surface.Draw(texture, mesh.Triangles, command.Clip?.Transformed(toWindow).Intersect(view) ?? view);
        }
    }

    private Texture? Tessellate(in DrawCommand command, Matrix3x2 matrix)
    {
        // The two lengths are the stretch along x and along y. The larger one counts, so a matrix
        // that scales by 2 and 3 asks for 3 and neither direction comes out too coarse.
        var scale = MathF.Max(new Vector2(matrix.M11, matrix.M12).Length(), new Vector2(matrix.M21, matrix.M22).Length());
        Texture? texture = null;
        if (command.Picture is { } picture)
        {
            // A picture 100 wide in an area 200 wide needs twice the pixels. A sliced one keeps
            // its borders at their own size, so its stretch is left out.
            var stretch = picture.Slice is null ? command.Area.Size / picture.Bounds.Size : Vector2.One;
            texture = textures.Get(picture, scale * MathF.Max(stretch.X, stretch.Y), command.Grey);
            // Needed even without a texture, as it empties the mesh; otherwise the previous
            // command's triangles would be drawn again.
            mesh.Begin(matrix, command.Color, texture?.Area ?? default);
            if (texture is not null)
                AddPicture(command, picture);
        }
        else if (command.Text is { } text)
        {
            texture = textures.Get(text, scale, command.Grey);
            // Letters between two pixels would blur.
            matrix.Translation = Vector2.Round(matrix.Translation);
            mesh.Begin(matrix, command.Color, texture?.Area ?? default);
            if (texture is not null)
                mesh.AddQuad(texture.Area, texture.Area);
        }
        else
        {
            mesh.Begin(matrix, command.Color, default);
            mesh.AddGradient(command.Area, command.FarColor, command.From);
        }

        return texture;
    }

    private void AddPicture(in DrawCommand command, Picture picture)
    {
        // A full radial fill goes on to the branches below, where Part leaves the area whole.
        if (command is { From: FillFrom.Radial, Fill: < 1 })
            mesh.AddPie(command.Area, picture.Bounds, command.Fill);
        else if (picture.Slice is { } slice)
            mesh.AddSliced(Part(command.Area, command), picture.Bounds, slice);
        else
            mesh.AddQuad(Part(command.Area, command), Part(picture.Bounds, command));
    }

    private static Rect Part(Rect whole, in DrawCommand command)
    {
        // A fill of 0.25 from the right of an area 200 wide at X 0 gives X 150 and width 50.
        // AddPicture cuts an unsliced picture's bounds alike, so the picture is uncovered and not
        // squeezed.
        var (width, height) = (whole.Width * command.Fill, whole.Height * command.Fill);
        return command.From switch
        {
            FillFrom.Left => whole with { Width = width },
            FillFrom.Right => whole with { X = whole.Right - width, Width = width },
            FillFrom.Top => whole with { Height = height },
            FillFrom.Bottom => whole with { Y = whole.Bottom - height, Height = height },
            _ => whole,
        };
    }
}
