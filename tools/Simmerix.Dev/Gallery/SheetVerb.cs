/*
 * Draws the pictures of one art sheet, captioned with their keys, on an empty stage that
 * FigureVerb also uses. The pictures can be narrowed down by part of their key.
 */
namespace Simmerix.Dev;

public sealed class SheetVerb : IVerb
{
    public string Usage => "sheet NAME OUT.png [--zoom N] [--only TEXT]";
    public string Summary => "Draws every picture of a sheet, such as ui/icons.";

    public int Run(Arguments arguments)
    {
        var zoom = arguments.Number("--zoom") ?? 1;
        var only = arguments.Option("--only") ?? "";
        var (name, output) = (arguments.Word("The sheet"), arguments.Word("The picture's file"));
        arguments.End();

        // The host must be started before the sheet is looked up, since Stage.Content comes from
        // it.
        using var host = EmptyStage();
        // The match is case-sensitive, unlike the gallery's choice of chapters.
        var pictures = Stage.Content.Sheet(name).Pictures.Where(entry => entry.Key.Contains(only)).ToList();
        if (pictures.Count == 0)
            throw new UsageException("No picture matches.");
        ContactSheet.Save(pictures.Select(entry => (entry.Key, (Node)new Sprite(entry.Value.Name))), zoom, output);
        return 0;
    }

    /// <summary>
    /// Starts a host that has content but no game in it. The caller owns it and must dispose of it.
    /// </summary>
    internal static HeadlessHost EmptyStage()
    {
        var host = new HeadlessHost(new ContentLibrary(Installation.ContentFolder), null, () => { });
        host.Start();
        return host;
    }
}
