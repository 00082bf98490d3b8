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
        using var folder = new TempFolder();
        folder.Write("room.svg", Wall);
        var content = new ContentLibrary(folder.Root);

        using var pixels = new PictureRasteriser(content).Rasterise(content.Picture("room/wall"), 0.1f, grey: true).Pixels;
        var (first, second, farCorner, gap) =
            (pixels.GetPixel(10, 10), pixels.GetPixel(30, 10), pixels.GetPixel(130, 90), pixels.GetPixel(70, 50));

        Assert.All([first, second, farCorner], pixel => Assert.True(pixel.Red == pixel.Green && pixel.Green == pixel.Blue));
        Assert.Equal(0, gap.Alpha);
        Assert.True(first.Red - second.Red >= 16, $"{first} beside {second}");
        Assert.True(first.Red - farCorner.Red >= 30, $"{first} in the light, {farCorner} in the far corner");
    }
}
