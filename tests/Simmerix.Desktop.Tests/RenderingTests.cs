/*
 * Covers the way from content to pixels without a window: sheets are rasterised, texts are laid
 * out, and a texture cache is driven frame by frame. The cache tests play the main loop
 * themselves: BeginFrame names the draw list, the scene, the frame's start and the time it may
 * take, then Get asks for a texture, and Holds tells what the cache has kept. Textures go to a
 * surface that draws nothing and only keeps their bitmaps. Most tests read the shipped content
 * through one shared library, while the test of references writes a sheet of its own.
 */
using System.Diagnostics;
using SkiaSharp;

namespace Simmerix.Desktop.Tests;

public sealed class RenderingTests
{
    private static readonly ContentLibrary Shipped = new(Installation.ContentFolder);

    [Fact]
    public void EveryPictureDrawsSomething()
    {
        var rasteriser = new PictureRasteriser(Shipped);
        // Cutting four characters takes off ".svg", so "ui/icons.svg" is asked for as the sheet
        // "ui/icons".
        var pictures = Shipped.List("", "*.svg").SelectMany(file => Shipped.Sheet(file[..^4]).Pictures.Values);
        // The query runs only when the assertion lists it, on several threads that share the one
        // rasteriser.
        var blank = pictures.AsParallel().Where(picture =>
        {
            // A quarter of the size keeps the run over all pictures short. A picture is blank when
            // every byte of its pixels is zero.
            using var pixels = rasteriser.Rasterise(picture, 0.25f).Pixels;
            // A symbol without shapes stands for "nothing worn" or "nothing yet".
            return picture is SheetPicture { Symbol.HasElements: true } && !pixels.GetPixelSpan().ContainsAnyExcept((byte)0);
        });
        Assert.Empty(blank.Select(picture => picture.Name).ToList());
    }

    [Fact]
    public void AFrameThatItsStepsMadeLateLeavesOutWhatIsNotReadyAndAFrameOnTimeWaitsForIt()
    {
        using var textures = new TextureCache(new Unseen(), Shipped);
        var (picture, list) = (Shipped.Picture("ui/logo/icon"), new DrawList());

        // Stopwatch.Frequency is one second in ticks, so this frame began a second ago and its 25
        // ms are long spent. Get must then answer null at once instead of waiting for the worker.
        textures.BeginFrame(list, null, Stopwatch.GetTimestamp() - Stopwatch.Frequency, TimeSpan.FromMilliseconds(25));
        textures.Prefetch(picture);
        var waited = Stopwatch.StartNew();
        Assert.Null(textures.Get(picture, 1, grey: false));
        Assert.True(waited.ElapsedMilliseconds < 15, $"A late frame waited {waited.ElapsedMilliseconds} ms.");

        // This frame starts now and has 20 seconds, so Get waits until the picture is made.
        textures.BeginFrame(list, null, Stopwatch.GetTimestamp(), TimeSpan.FromSeconds(20));
        Assert.NotNull(textures.Get(picture, 1, grey: false));
    }

    [Fact]
    public void PicturesThatOnlyASceneLeftBehindDrewAreLetGoAndThoseOfTheNewSceneStay()
    {
        using var textures = new TextureCache(new Unseen(), Shipped);
        var (backdrop, coin, trophy) = (Shipped.Picture("ui/logo/icon"), Shipped.Picture("ui/icons/coin"), Shipped.Picture("ui/icons/trophy"));
        var (map, kitchen) = (new Map(), new Kitchen());
        // Draws one picture for a number of frames of a scene and returns the texture of the last
        // one. The count must be at least one, or there is no texture to return.
        Texture Frames(object scene, int count, Picture drawn)
        {
            var list = new DrawList();
            list.AddPicture(drawn, new Rect(0, 0, 100, 100));
            Texture? shown = null;
            for (var frame = 0; frame < count; frame++)
            {
                textures.BeginFrame(list, scene, Stopwatch.GetTimestamp(), TimeSpan.FromSeconds(20));
                shown = textures.Get(drawn, 1, grey: false);
            }

            return shown!;
        }

        var mapTexture = Frames(map, 10, backdrop);
        // The kitchen is built in the steps before its first frame, and asks for its popup's pictures then.
        textures.Prefetch(trophy);
        // Sixty frames give the cache time to let go of what only the map drew. The trophy is
        // never drawn, but it was asked for just before the kitchen's first frame and so counts as
        // the kitchen's.
        var kitchenTexture = Frames(kitchen, 60, coin);

        Assert.False(textures.Holds(backdrop));
        Assert.True(textures.Holds(trophy));
        // The same object comes back, so the coin was kept all along and not made a second time.
        Assert.Same(kitchenTexture, Frames(kitchen, 1, coin));

        // As the curtain shuts on the way back, the map's pictures are made again before it is built.
        textures.Prefetch(typeof(Map));
        // The cache remembers by the scene's type what it drew, so the type alone is enough to
        // bring the backdrop back before a map exists.
        Assert.True(textures.Holds(backdrop));
        // A different texture proves that the first one was really let go. The new Map is another
        // object than the one before, and only its type links the two.
        Assert.NotSame(mapTexture, Frames(new Map(), 1, backdrop));
    }

    [Fact]
    public void AViewThatReplacesAnotherInTheSameSceneIsMadeWithoutAFrameWaitingAndWhatOnlyTheOneBeforeDrewIsLetGo()
    {
        using var textures = new TextureCache(new Unseen(), Shipped);
        var (first, second, bar) = (Shipped.Picture("ui/logo/icon"), Shipped.Picture("ui/icons/coin"), Shipped.Picture("ui/icons/trophy"));
        var (kitchen, map) = (new Kitchen(), new Map());
        // The list is built once and serves all the frames; every picture on it is also fetched in
        // each frame, as drawing would do.
        void Frames(object scene, int count, params Picture[] drawn)
        {
            var list = new DrawList();
            foreach (var picture in drawn)
                list.AddPicture(picture, new Rect(0, 0, 100, 100));
            for (var frame = 0; frame < count; frame++)
            {
                textures.BeginFrame(list, scene, Stopwatch.GetTimestamp(), TimeSpan.FromSeconds(20));
                foreach (var picture in drawn)
                    textures.Get(picture, 1, grey: false);
            }
        }

        // Gives the cache a record of what a kitchen draws, only the bar, which the last check of
        // this test relies on.
        Frames(kitchen, 5, bar);
        Frames(map, 60, first, bar);
        var coming = new DrawList();
        coming.AddPicture(second, new Rect(0, 0, 100, 100));
        // The question itself starts the work: nothing else here asks for the second picture
        // before the loop below finds it ready.
        Assert.False(textures.AtHand(coming));
        // Asked about, it is made on the workers while the frames go on without it.
        var waited = Stopwatch.StartNew();
        // The time limit only keeps a failure from hanging the test; the assertion after the loop
        // decides.
        while (!textures.AtHand(coming) && waited.Elapsed < TimeSpan.FromSeconds(20))
            Frames(map, 1, first, bar);
        Assert.True(textures.AtHand(coming));

        // The scene object stays the same, so this call is what tells the cache that the pictures
        // drawn so far belong to an earlier view.
        textures.ChangeView();
        Frames(map, 40, second, bar);
        // The bar was drawn before and after the change and must stay, while the first picture was
        // drawn only before it.
        Assert.False(textures.Holds(first));
        Assert.True(textures.Holds(second) && textures.Holds(bar));

        // What the view before drew is not what a coming kitchen draws.
        textures.Prefetch(typeof(Kitchen));
        // The first picture was drawn by the map alone, so getting ready for a kitchen must not
        // bring it back.
        Assert.False(textures.Holds(first));
    }

    [Fact]
    public void TheCollectionAndTheTrimWaitForThePauseAfterANewScenesFirstFrameWhileItsCurtainIsShut()
    {
        using var textures = new TextureCache(new Unseen(), Shipped);
        var (backdrop, coin) = (Shipped.Picture("ui/logo/icon"), Shipped.Picture("ui/icons/coin"));
        // Returns the numbers of the frames after which the cache asked for a pause, and grants it
        // each time through WhileStill. An answer of [0] means that only the scene's first frame
        // led to one.
        int[] StillFrames(object scene, int count, Picture drawn)
        {
            var list = new DrawList();
            list.AddPicture(drawn, new Rect(0, 0, 100, 100));
            var still = new List<int>();
            for (var frame = 0; frame < count; frame++)
            {
                textures.BeginFrame(list, scene, Stopwatch.GetTimestamp(), TimeSpan.FromSeconds(20));
                textures.Get(drawn, 1, grey: false);
                if (textures.StillWaiting)
                {
                    still.Add(frame);
                    textures.WhileStill();
                }
            }

            return [.. still];
        }

        // The first scene leaves nothing behind to collect.
        Assert.Empty(StillFrames(new Map(), 10, backdrop));
        // The map's pictures are let go while the kitchen plays, and the trim that gives back their memory waits.
        Assert.Equal([0], StillFrames(new Kitchen(), 90, coin));
        Assert.False(textures.Holds(backdrop));
        // The backdrop went after the kitchen's only pause, at frame 0, so the trim has had no
        // pause to run in yet.
        Assert.True(textures.TrimWaiting);

        // The next scene's first frame brings the next pause, and the waiting trim is done in it.
        Assert.Equal([0], StillFrames(new Map(), 3, backdrop));
        Assert.False(textures.TrimWaiting);
    }

    /// <summary>
    /// The window's icon and the warm-up's sample text ask for pictures on workers, which may start late on a busy machine,
    /// while the main thread draws frames, sweeps the cache and changes scenes.
    /// </summary>
    [Fact]
    public void PicturesAskedForOnAnotherThreadWhileFramesAreDrawnAndSweptBreakNothingAndAreAllMade()
    {
        var content = Shipped.Fresh();
        using var textures = new TextureCache(new Unseen(), content);
        // Taken from their sheets, which the cache does not hear.
        var pictures = new[] { "ui/icons", "ui/flags", "ui/social" }.SelectMany(sheet => content.Sheet(sheet).Pictures.Values).ToList();
        var (drawn, scenes) = (new DrawList(), new object[] { new Map(), new Kitchen() });
        drawn.AddPicture(content.Picture("ui/logo/icon"), new Rect(0, 0, 100, 100));
        // The list of faults has no lock: only the asker writes to it, and the test reads it after
        // Join.
        var (asking, faults) = (true, new List<Exception>());
        // Each picture is asked for now and then, so that the cache lets it go between times and takes it again.
        var asker = new Thread(() =>
        {
            try
            {
                // Asking the library by name is what reaches the cache. The flag is looked at only
                // after a full round, so the last round always covers every picture.
                do
                    pictures.ForEach(picture => content.Picture(picture.Name));
                while (Volatile.Read(ref asking));
            }
            catch (Exception fault)
            {
                // An exception that left the thread would end the whole test process, so it is
                // kept for the assertion.
                faults.Add(fault);
            }
        });

        asker.Start();
        // The scene changes every 25 frames: 0 to 24 are the map's, 25 to 49 the kitchen's, then
        // the map's again. If the asker dies early the loop ends too.
        for (var (frame, clock) = (0, Stopwatch.StartNew()); clock.Elapsed.TotalSeconds < 2 && asker.IsAlive; frame++)
        {
            textures.BeginFrame(drawn, scenes[frame / 25 % 2], Stopwatch.GetTimestamp(), TimeSpan.FromMilliseconds(25));
            textures.Get(drawn[0].Picture!, 1, grey: false);
        }

        // The last round is asked for after the frames have stopped; the next frame must have it all.
        Volatile.Write(ref asking, false);
        // After this no more requests can come, so the single frame that follows has to take in
        // all that are left.
        asker.Join();
        textures.BeginFrame(drawn, scenes[0], Stopwatch.GetTimestamp(), TimeSpan.FromMilliseconds(25));

        Assert.Empty(faults);
        Assert.All(pictures, picture => Assert.True(textures.Holds(picture), picture.Name));
    }

    [Fact]
    public void EveryFigureFindsItsPicturesClipsAndParts()
    {
        using var host = new HeadlessHost(Shipped, null, () => { });
        host.Start();
        // All figures stand on the stage at once, so one step and one drawing go through every one
        // of them.
        Assert.All(Shipped.FigureNames(), name => Stage.Keep(new Figure(name)));
        host.Step();
        Stage.Draw(new DrawList());
        // Faults are looked for in the host's log, where a missing picture, clip or part would
        // show.
        Assert.Empty(host.Log.Exceptions);
    }

    [Fact]
    public void ASheetSharesShapesButCanReachNothingOutsideTheContent()
    {
        using var folder = new TempFolder();
        folder.Write("a.svg", """
            <svg xmlns="http://www.w3.org/2000/svg">
              <rect id="tile" vars="paint:#00f" width="10" height="10" fill="$paint"/>
              <symbol id="pair" viewBox="-10 0 20 10">
                <use href="#tile" x="-10" vars="paint:#f00"/><use href="#tile"/>
                <image href="file:///etc/passwd"/><rect width="1" height="1" fill="url(http://example.com/x#y)"/>
              </symbol>
              <symbol id="outside" viewBox="0 0 1 1"><use href="../b#tile"/></symbol>
              <symbol id="endless" viewBox="0 0 1 1"><use href="#endless"/></symbol>
            </svg>
            """);
        var content = new ContentLibrary(folder.Root);
        var rasteriser = new PictureRasteriser(content);

        // The view box is 20 by 10, so at twice the size the picture is 40 by 20 pixels, and the
        // seam at x = 0 falls between the columns 19 and 20.
        using var pair = rasteriser.Rasterise(content.Picture("a/pair"), 2).Pixels;

        // The left tile is given red by its use, the right one falls back to the blue that the
        // tile itself names. Row 10 lies below the small rectangle, which covers only the rows 0
        // and 1.
        Assert.Equal((SKColors.Red, SKColors.Blue), (pair.GetPixel(19, 10), pair.GetPixel(20, 10)));
        // Looks at the composed text, so that an outside reference is caught even if it would draw
        // nothing.
        Assert.DoesNotMatch("passwd|example", SvgComposer.Compose(content.Picture("a/pair"), content));
        Assert.Throws<ContentException>(() => rasteriser.Rasterise(content.Picture("a/outside"), 1));
        // A symbol that uses itself must end in a ContentException and not in endless recursion.
        Assert.Throws<ContentException>(() => rasteriser.Rasterise(content.Picture("a/endless"), 1));
    }

    [Theory]
    [InlineData("Serve every guest before the time runs out", 3)]
    [InlineData("Geschwindigkeitsbegrenzung", 1)]
    [InlineData("Gratis-Juwelen", 2)]
    [InlineData("Обслужите всех гостей [[ui/icons/coin]]", 2)]
    [InlineData("時間内にすべてのお客さんに料理を出そう！", 3)]
    [InlineData("समय पर सभी ग्राहकों को परोसें", 2)]
    [InlineData("모든 손님에게 요리를 내세요", 2)]
    public void ATextWrapsAndShrinksIntoItsBoxWithAGlyphForEveryLetter(string text, int lines)
    {
        var block = new TextBlock(text, new TextStyle(40, Color.White), "Baloo2", new Vector2(200, 90), default);
        var layout = new TextRasteriser(Shipped).Lay(block);

        Assert.Equal(lines, layout.Lines.Count);
        // The text must fit the box of 200 by 90 and still nearly fill it one way, wider than 150
        // or taller than 70, so shrinking far more than needed fails as well.
        Assert.True(layout.Size is { X: <= 200, Y: <= 90 } and ({ X: > 150 } or { Y: > 70 }), $"{layout.Size}");
        var glyphs = layout.Lines.SelectMany(line => line).SelectMany(word => word.Pieces).SelectMany(piece => piece.Glyphs);
        // Glyph 0 is the one a font shows for a character it lacks.
        Assert.DoesNotContain((ushort)0, glyphs);
    }

    [Theory]
    [InlineData("Do you want to quit the game?", 380)]
    [InlineData("一度きりのセールでどんどん進めてアイテムを解放しよう！", 560)]
    [InlineData("Komm damit schneller voran und schalte Extras frei", 620)]
    public void AWrappedParagraphLeavesNoWordAlone(string text, float width)
    {
        var block = new TextBlock(text, new TextStyle(30, Color.White), "Baloo2", new Vector2(width, 200), default);
        var layout = new TextRasteriser(Shipped).Lay(block);

        var widths = layout.Lines.Select(TextLayout.WidthOf).ToList();
        Assert.Equal(2, widths.Count);
        Assert.True(widths.Min() > widths.Max() / 2, string.Join(" ", widths));
    }

    [Theory]
    [InlineData("お客さんを喜ばせてハートを集めればクリアだよ。", 7)]
    [InlineData("マンブレルカフェへようこそ。", 2)]
    [InlineData("お客さんを1人追加する？", 5)]
    [InlineData("Extra-Trinkgeld für 6-B", 4)]
    public void ALineBreaksOnlyBetweenWords(string text, int words)
    {
        // Without a box nothing wraps, so the single line holds all the words and their count
        // shows where a break would be allowed. In the last case spaces alone would give three
        // words; the expected four mean that one hyphen allows a break and the other does not.
        var block = new TextBlock(text, new TextStyle(28, Color.White), "Baloo2", null, default);

        Assert.Equal(words, new TextRasteriser(Shipped).Lay(block).Lines.Single().Count);
    }

    [Theory]
    [InlineData("もう\u200b帰るの？\u200bゴールデンなら\u200b報酬が\u200b5倍！")]
    [InlineData("解放まで\u200bあと\u200bミトン12個")]
    [InlineData("Burger Standを\u200b解放しよう")]
    [InlineData("ロブスター\u200bパイン添え\nロブスター たまねぎ添え")]
    public void AMarkedTextBreaksOnlyAtItsMarksAndSpaces(string text)
    {
        var phrases = text.Split([' ', '\n', WordShaper.BreakMark]);

        // The words must come out the same at every width, even at 40, where a long phrase is most
        // tempted to break.
        foreach (var width in new[] { 40f, 110f, 180f, 320f, 900f })
        {
            var block = new TextBlock(text, new TextStyle(30, Color.White), "Baloo2", new Vector2(width, 400), default);
            var words = new TextRasteriser(Shipped).Lay(block).Lines.SelectMany(line => line).ToList();
            var glyphs = words.Select(word => word.Pieces.SelectMany(piece => piece.Glyphs).ToList()).ToList();

            // One word a phrase, each with a glyph a letter: the marks are neither drawn nor broken around.
            Assert.Equal(phrases.Select(phrase => phrase.Length), glyphs.Select(word => word.Count));
            Assert.DoesNotContain((ushort)0, glyphs.SelectMany(word => word));
        }
    }

    [Fact]
    public void ABreakMarkTakesNoRoom()
    {
        var shaper = new TextRasteriser(Shipped);
        float Width(string text) => shaper.Lay(new TextBlock(text, new TextStyle(30, Color.White), "Baloo2", null, default)).Size.X;

        // Half a unit of difference is allowed, far less than a letter at this size would take.
        Assert.Equal(Width("ゴールデンなら報酬が"), Width("ゴールデンなら\u200b報酬が"), 0.5f);
    }

    /// <summary>
    /// The cache tells scenes apart by object and by type, so an empty class for each kind of scene
    /// is enough.
    /// </summary>
    private sealed class Map;

    private sealed class Kitchen;

    /// <summary>
    /// Stands in for the screen, so the cache can be tested without a window or a graphics driver.
    /// </summary>
    private sealed class Unseen : ISurface
    {
        public Texture Upload(Raster raster) => new Kept(raster);

        public void Draw(Texture? texture, ReadOnlySpan<Vertex> triangles, Rect clip)
        {
        }
    }

    /// <summary>
    /// Takes over the raster's bitmap and frees it when the texture is disposed of, so the bitmap
    /// must not be disposed of anywhere else.
    /// </summary>
    private sealed class Kept : Texture
    {
        private readonly SKBitmap pixels;

        public Kept(Raster raster)
            : base(raster) => pixels = raster.Pixels;

        public override void Dispose() => pixels.Dispose();
    }
}
