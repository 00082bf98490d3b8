/*
 * Runs the benches whose names contain the text given, prints each reading as it comes, and turns
 * budget misses into the exit code.
 */
namespace Simmerix.Dev;

public sealed class BenchVerb : IVerb
{
    public string Usage => "bench [--only TEXT]";
    public string Summary => "Measures speed and memory, and prints each figure beside its budget.";

    public int Run(Arguments arguments)
    {
        // An empty text is contained in every name, so without the option all benches run; "ess"
        // would pick headless and process.
        var only = arguments.Option("--only") ?? "";
        arguments.End();

        // Memory first, while the process holds nothing that the other measurements left behind.
        (string Name, Func<IEnumerable<Reading>> Measure)[] benches =
        [
            ("scenes", SceneBench.Measure),
            ("frames", FrameBench.Measure),
            ("headless", HeadlessBench.Measure),
            ("process", ProcessBench.Measure),
        ];
        var misses = 0;
        // SelectMany is lazy, so a bench starts only when the one before has given its last
        // reading.
        foreach (var reading in benches.Where(bench => bench.Name.Contains(only)).SelectMany(bench => bench.Measure()))
        {
            Console.WriteLine(reading);
            misses += reading.IsWithinBudget ? 0 : 1;
        }

        return misses == 0 ? 0 : 1;
    }
}
