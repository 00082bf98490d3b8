/*
 * Draws one figure in several poses from the command line, and gives the gallery the same posing
 * code. Run starts an empty stage, makes a new figure for each argument, has Posed bring it into
 * its pose, and leaves the layout to ContactSheet.
 */
namespace Simmerix.Dev;

public sealed class FigureVerb : IVerb
{
    public string Usage => "figure NAME OUT.png [--zoom N] [--sheet SHEET] \"Param=1 Trigger @0.5\"...";
    public string Summary => "Draws a figure in one pose for each argument.";

    public int Run(Arguments arguments)
    {
        var zoom = arguments.Number("--zoom") ?? 1;
        var sheet = arguments.Option("--sheet");
        var (name, output) = (arguments.Word("The figure"), arguments.Word("The picture's file"));

        using var host = SheetVerb.EmptyStage();
        // Without pose arguments the figure is drawn once, as it starts. The sequence is lazy, so
        // the figures take turns on the stage.
        var poses = arguments.Rest().DefaultIfEmpty("").Select(pose => (pose, Posed(host, new Figure(name, sheet), pose)));
        ContactSheet.Save(poses, zoom, output);
        host.Log.Exceptions.ForEach(exception => Console.Error.WriteLine(exception.Message));
        // The picture is saved even if the host logged exceptions; these only turn the exit code
        // to 1.
        return host.Log.Exceptions.Count == 0 ? 0 : 1;
    }

    /// <summary>
    /// Carries out the words from left to right, so a parameter written after an @ takes effect
    /// only after that time has run. The figure is left on the stage for the caller.
    /// </summary>
    internal static Node Posed(HeadlessHost host, Figure figure, string pose)
    {
        Stage.Keep(figure);
        foreach (var word in pose.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            if (word.StartsWith('@'))
                host.Run(float.Parse(word[1..]));
            else if (word.Split('=') is [var parameter, var value])
                figure.Animator.Set(parameter, int.Parse(value));
            else
                figure.Animator.Trigger(word);
        }

        // One more step lets the words after the last @ show, and draws in a pose that has none.
        host.Step();
        return figure;
    }
}
