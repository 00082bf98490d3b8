namespace Simmerix.Dev;

public sealed class MonkeyVerb : IVerb
{
    public string Usage => "monkey [--seed FIRST] [--runs N] [--inputs N] [--shots DIR]";
    public string Summary => "Taps at random, loses focus, jumps the clock and restarts; then the bot must still finish a level.";

    public int Run(Arguments arguments)
    {
        var first = arguments.Number("--seed") ?? 0;
        var runs = arguments.Number("--runs") ?? MonkeyRun.Round;
        var inputs = arguments.Number("--inputs") ?? 2000;
        var gallery = arguments.Option("--shots") is { } folder ? new Gallery(folder, 1280, 720) : null;
        arguments.End();

        var broken = Enumerable.Range(first, runs).Count(seed => !Survives(seed));
        Console.WriteLine($"{runs - broken} of {runs} runs of {inputs} inputs held");
        return broken == 0 ? 0 : 1;

        bool Survives(int seed)
        {
            try
            {
                MonkeyRun.Play(seed, inputs, onFault: () => gallery?.Shot($"seed-{seed}"));
                return true;
            }
            catch (InvalidOperationException fault)
            {
                Console.WriteLine(fault.Message);
                return false;
            }
        }
    }
}
