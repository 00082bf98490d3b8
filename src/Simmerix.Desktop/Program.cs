/*
 * Turns how a run ends into an exit code: 0 after the help or a normal end, 2 for mistaken
 * options, told on stderr alone, and 1 for malformed content or an obstacle, shown in a box too.
 */
using Simmerix.Desktop;

var arguments = new Arguments(args);
if (arguments.Flag("--help") || arguments.Flag("-h"))
{
    Console.WriteLine(Options.Help);
    return 0;
}

try
{
    DesktopHost.Run(Options.Parse(arguments));
    return 0;
}
catch (UsageException mistake)
{
    // Options are typed in a terminal, which is where the answer belongs.
    Console.Error.WriteLine($"simmerix: {mistake.Message} See --help.");
    return 2;
}
catch (ContentException malformed)
{
    StartFailure.Show(StartFailure.Title, $"{malformed.Message.TrimEnd('.')}. Correct the file and start again.");
    return 1;
}
catch (StartException obstacle)
{
    StartFailure.Show(StartFailure.Title, obstacle.Message);
    return 1;
}
