/*
 * Plays a row of seeds through MonkeyRun, prints the story of each one that breaks, and gives exit
 * code 1 if any did. The default number of runs is one full round of records and configurations.
 */
namespace Simmerix.Dev;

public sealed class MonkeyVerb : IVerb
{
    public string Usage => "monkey [--seed FIRST] [--runs N] [--inputs N] [--shots DIR] [--disk-faults]";
    public string Summary =>
        "Taps at random, loses focus, jumps the clock and restarts, and with --disk-faults fills the disk and makes it "
        + "read-only (as root); then the bot must still finish a level.";

    public int Run(Arguments arguments)
    {
        var first = arguments.Number("--seed") ?? 0;
        var runs = arguments.Number("--runs") ?? MonkeyRun.Round;
        var inputs = arguments.Number("--inputs") ?? 2000;
        var gallery = arguments.Option("--shots") is { } folder ? new Gallery(folder, 1280, 720) : null;
        var diskFaults = arguments.Flag("--disk-faults");
        arguments.End();

        // With a first seed of 4 and 3 runs, this plays 4, 5 and 6; a broken seed doesn't stop the
        // later ones.
        var broken = Enumerable.Range(first, runs).Count(seed => !Survives(seed));
        Console.WriteLine($"{runs - broken} of {runs} runs of {inputs} inputs held");
        return broken == 0 ? 0 : 1;

        bool Survives(int seed)
        {
            try
            {
                MonkeyRun.Play(seed, inputs, onFault: () => gallery?.Shot($"seed-{seed}"), diskFaults);
                return true;
            }
            catch (InvalidOperationException fault)
            {
                // Play also throws this type when no small disk can be mounted, so that counts as
                // a broken run too.
                Console.WriteLine(fault.Message);
                return false;
            }
        }
    }
}
