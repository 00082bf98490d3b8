namespace Simmerix.Engine.Tests;

/// <summary>
/// Gives each test an empty stage with a content folder of its own, and fails it on an exception it did not expect.
/// </summary>
public abstract class StageTest : IDisposable
{
    private readonly DirectoryInfo content = Directory.CreateTempSubdirectory("simmerix-content-");

    protected StageTest()
    {
        Host = new HeadlessHost(new ContentLibrary(content.FullName), null, () => Stage.LoadScene(() => new Node()));
        Host.Start();
    }

    protected HeadlessHost Host { get; }
    protected List<string> Heard { get; } = [];
    protected static Node Scene => Stage.Scene!;

    public void Dispose()
    {
        Host.Dispose();
        content.Delete(recursive: true);
        GC.SuppressFinalize(this);
        Assert.Empty(Host.Log.Exceptions);
    }

    /// <summary>Has the disk refuse every write of a file from now on, or take them again.</summary>
    protected void RefuseWriting(string name, bool refuse = true) => Host.Files.Gate = refuse
        ? change => change == $"write {name}" ? throw new IOException($"The disk refused to write {name}.") : true
        : null;

    protected string WriteContent(string name, string text)
    {
        var path = Path.Combine(content.FullName, name);
        File.WriteAllText(path, text);
        return path;
    }

    /// <summary>Checks what was heard since the last check.</summary>
    protected void AssertHeard(string expected)
    {
        Assert.Equal(expected, string.Join(' ', Heard));
        Heard.Clear();
    }

    protected IEnumerable<Wait> Say(string word, params Wait[] waits)
    {
        foreach (var wait in waits)
            yield return wait;
        Heard.Add(word);
    }

    /// <summary>A node that runs whatever the test hands it in its handlers.</summary>
    protected sealed class Probe(Action<Probe, string> handler) : Node
    {
        protected override void OnCreate() => handler(this, "create");
        protected override void OnEnable() => handler(this, "enable");
        protected override void OnStart() => handler(this, "start");
        protected override void OnFrame() => handler(this, "frame");
        protected override void OnDisable() => handler(this, "disable");
        protected override void OnDestroy() => handler(this, "destroy");
        protected override void OnQuit() => handler(this, "quit");
        protected override void OnPress(Vector2 point) => handler(this, "press");
    }

    protected Probe Reporter(string name, params string[] only) => new((_, what) =>
    {
        if (only.Length == 0 || only.Contains(what))
            Heard.Add($"{name}.{what}");
    });
}
