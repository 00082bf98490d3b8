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
    return Refuse($"{mistake.Message} See --help.", exitCode: 2);
}
catch (ContentException malformed)
{
    return Refuse($"{malformed.Message.TrimEnd('.')}. Correct the file and start again.", exitCode: 1);
}
catch (StartException obstacle)
{
    return Refuse(obstacle.Message, exitCode: 1);
}

static int Refuse(string line, int exitCode)
{
    Console.Error.WriteLine($"simmerix: {line.ReplaceLineEndings(" ")}");
    return exitCode;
}
