using SkiaSharp;

namespace Simmerix.Desktop.Tests;

public sealed class GreyTests
{
    // A bare room's wall: two pale paints side by side in the top left, the first again in the bottom right.
    private const string Wall = """
        <svg xmlns="http://www.w3.org/2000/svg">
          <symbol id="wall" viewBox="-700 -500 1400 1000">
            <rect x="-700" y="-500" width="200" height="200" fill="#d9f1ee"/>
            <rect x="-500" y="-500" width="200" height="200" fill="#bfe6e4"/>
            <rect x="500" y="300" width="200" height="200" fill="#d9f1ee"/>
          </symbol>
        </svg>
        """;

    [Fact]
    public void ABareRoomIsGreyYetKeepsItsPaintsApartAndItsLightFromTheTopLeft()
    {
        using var pixels = Rasterise(Wall, "room/wall", grey: true);
        var (first, second, farCorner, gap) =
            (pixels.GetPixel(10, 10), pixels.GetPixel(30, 10), pixels.GetPixel(130, 90), pixels.GetPixel(70, 50));

        Assert.All([first, second, farCorner], pixel => Assert.True(pixel.Red == pixel.Green && pixel.Green == pixel.Blue));
        Assert.Equal(0, gap.Alpha);
        Assert.True(first.Red - second.Red >= 16, $"{first} beside {second}");
        Assert.True(first.Red - farCorner.Red >= 30, $"{first} in the light, {farCorner} in the far corner");
    }

    // A bare floor with a patch of sunlight that only its grey look has, and a rug that only its colours have.
    private const string Floor = """
        <svg xmlns="http://www.w3.org/2000/svg">
          <defs><rect id="sun" x="0" width="100" height="100" fill="#fff" only="grey"/></defs>
          <symbol id="floor" viewBox="0 0 300 100">
            <rect width="300" height="100" fill="#808080"/>
            <use href="#sun"/>
            <rect x="200" width="100" height="100" fill="#e02020" only="colour"/>
          </symbol>
        </svg>
        """;

    [Fact]
    public void LightThatOnlyTheBareLookHasShowsInGreyAndNeverInColour()
    {
        using var grey = Rasterise(Floor, "room/floor", grey: true);
        using var colour = Rasterise(Floor, "room/floor", grey: false);

        Assert.True(grey.GetPixel(5, 5).Red > grey.GetPixel(15, 5).Red + 60, "the sun patch lights the grey floor");
        Assert.True(Math.Abs(grey.GetPixel(25, 5).Red - grey.GetPixel(15, 5).Red) <= 8, "no rug before the colours");
        Assert.Equal(colour.GetPixel(15, 5), colour.GetPixel(5, 5));
        Assert.Equal(new SKColor(0xe0, 0x20, 0x20), colour.GetPixel(25, 5));
    }

    // A sheet of its own, drawn at a tenth of its size, in its grey look or in its colours.
    private static SKBitmap Rasterise(string sheet, string name, bool grey)
    {
        using var folder = new TempFolder();
        folder.Write("room.svg", sheet);
        var content = new ContentLibrary(folder.Root);
        return new PictureRasteriser(content).Rasterise(content.Picture(name), 0.1f, grey).Pixels;
    }
}
