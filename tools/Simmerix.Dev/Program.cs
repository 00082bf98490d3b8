/*
 * Picks the verb whose usage starts with the first argument and runs it with the rest. Exit code 2
 * means a mistake in the command line, 1 broken content; otherwise the verb's own result is
 * returned.
 */
using Simmerix.Dev;

var verbs = Implementations.Of<IVerb>();
if (args.Length == 0 || verbs.Find(verb => verb.Usage.Split(' ')[0] == args[0]) is not { } chosen)
{
    Console.WriteLine("Usage: ./dev.sh VERB");
    foreach (var verb in verbs.OrderBy(verb => verb.Usage))
        Console.WriteLine($"  {verb.Usage}\n      {verb.Summary}");
    // Asking for help, or giving nothing, is no mistake.
    return args is [] or ["--help" or "-h"] ? 0 : 2;
}

// Asked for help, a verb tells its usage and does nothing else.
if (args[1..].Any(argument => argument is "--help" or "-h"))
{
    Console.WriteLine($"Usage: ./dev.sh {chosen.Usage}\n      {chosen.Summary}");
    return 0;
}

try
{
    return chosen.Run(new Arguments(args[1..]));
}
catch (UsageException mistake)
{
    Console.Error.WriteLine($"{mistake.Message} Usage: ./dev.sh {chosen.Usage}");
    return 2;
}
catch (ContentException broken)
{
    Console.Error.WriteLine(broken.Message);
    return 1;
}
