/*
 * Runs the gallery's chapters and reports failure through the exit code. Arguments are checked
 * first, then the view size and language are stored in TestGame's static settings, which every
 * game started by a chapter picks up. Chapters are found by their interface and filtered by class
 * name, and one that throws doesn't stop the others.
 */
namespace Simmerix.Dev;

public sealed class GalleryVerb : IVerb
{
    public string Usage => "gallery DIR [--only CHAPTER] [--language L] [--size WxH]";
    public string Summary => "Drives the game to every screen and writes a picture of each, and contact sheets of the art.";

    public int Run(Arguments arguments)
    {
        var only = arguments.Option("--only") ?? "";
        var language = arguments.Option("--language");
        var (width, height) = arguments.Size("--size") ?? (1280, 720);
        var gallery = new Gallery(arguments.Word("The folder"), width, height);
        arguments.End();
        // An unknown language is refused here, before any game starts.
        if (language is not null && !Languages.All.Contains(language))
            throw new UsageException($"The languages are: {string.Join(", ", Languages.All)}.");

        TestGame.DefaultViewSize = Viewport.Fit(width, height).ViewSize;
        // Set as a hook, because chapters start many games and each needs the language chosen
        // again.
        if (language is not null)
            TestGame.AfterEveryStart = () => Localise.Instance.selectLanguage(language);
        // Part of a class name is enough and case is ignored, so "map" finds MapChapter.
        var chapters = Implementations.Of<IGalleryChapter>()
            .FindAll(chapter => NameOf(chapter).Contains(only, StringComparison.OrdinalIgnoreCase));
        if (chapters.Count == 0)
            throw new UsageException(
                $"The chapters are: {string.Join(", ", Implementations.Of<IGalleryChapter>().Select(NameOf))}.");
        // Count visits every chapter, where a test such as All would stop at the first failure.
        return chapters.Count(chapter => !Shoot(chapter, gallery)) == 0 ? 0 : 1;
    }

    private static string NameOf(IGalleryChapter chapter) => chapter.GetType().Name;

    /// <summary>
    /// Turns an exception into a message and false, so the remaining chapters still run.
    /// </summary>
    private static bool Shoot(IGalleryChapter chapter, Gallery gallery)
    {
        try
        {
            chapter.Shoot(gallery);
            return true;
        }
        catch (Exception failure)
        {
            Console.Error.WriteLine($"{NameOf(chapter)} failed: {failure}");
            return false;
        }
    }
}
