namespace Simmerix.Engine.Tests;

/// <summary>Several files replaced as one, broken off at every change on disk.</summary>
public sealed class CommitTests : StageTest
{
    private static readonly string[] Names = ["record", "settings", "tasks"];

    [Fact]
    public void A_kill_at_any_change_leaves_every_file_old_or_every_file_new()
    {
        var changes = CountChanges();
        for (var kept = 0; kept <= changes; kept++)
        {
            var made = 0;
            var (files, refusal) = CommitThrough(_ => made++ < kept);
            Assert.Null(refusal);

            var restarted = new DataFolder(files.Root);
            restarted.FinishCommit();
            var found = Names.Select(restarted.ReadText).Distinct().ToList();
            Assert.True(found is ["old"] or ["new"], $"after {kept} of {changes}: {string.Join(", ", found)}");
            Assert.Equal(Names.Order(), Directory.GetFiles(files.Root).Select(Path.GetFileName).Order());
            Directory.Delete(files.Root, recursive: true);
        }
    }

    [Fact]
    public void A_refused_change_leaves_the_old_files_before_the_list_and_the_new_ones_after_it()
    {
        var changes = CountChanges();
        for (var refused = 1; refused <= changes; refused++)
        {
            var change = 0;
            var (files, refusal) = CommitThrough(what => ++change == refused ? throw new IOException($"refused: {what}") : true);
            Assert.IsType<IOException>(refusal);

            // Once the list is on disk the new contents are the files', read where they lie until they are in place.
            var expected = File.Exists(files.PathOf(DataFolder.CommitList)) ? "new" : "old";
            Assert.All(Names, name => Assert.Equal(expected, files.ReadText(name)));
            var restarted = new DataFolder(files.Root);
            restarted.FinishCommit();
            Assert.All(Names, name => Assert.Equal(expected, restarted.ReadText(name)));
            Assert.False(File.Exists(files.PathOf(DataFolder.CommitList)), $"change {refused}");
            Assert.Empty(Directory.GetFiles(files.Root, "*" + DataFolder.DraftSuffix));
            Directory.Delete(files.Root, recursive: true);
        }
    }

    [Fact]
    public void A_draft_without_a_list_is_dropped_and_an_unfinished_commit_is_finished_by_the_next()
    {
        var files = Folder("old");
        File.WriteAllText(files.PathOf("record" + DataFolder.DraftSuffix), "half");
        files.FinishCommit();
        Assert.Equal("old", files.ReadText("record"));
        Assert.False(File.Exists(files.PathOf("record" + DataFolder.DraftSuffix)));

        // A folder standing where a file goes stops its commit after the list; the next commit finishes it first.
        Directory.CreateDirectory(files.PathOf("extra"));
        Assert.ThrowsAny<IOException>(() => files.Commit([("record", "new"u8.ToArray()), ("extra", "x"u8.ToArray())]));
        Assert.Equal("new", files.ReadText("record"));
        Assert.ThrowsAny<IOException>(() => files.Commit([("settings", "new"u8.ToArray())]));
        Assert.Equal("old", files.ReadText("settings"));
        Directory.Delete(files.PathOf("extra"));
        files.Commit([("settings", "new"u8.ToArray())]);
        Assert.Equal(["new", "new", "x"], new[] { "record", "settings", "extra" }.Select(files.ReadText));
        Directory.Delete(files.Root, recursive: true);
    }

    [Fact]
    public void A_refused_save_is_told_once_and_keeps_every_change_for_the_next()
    {
        var refusals = new List<Exception>();
        Stage.Saves.Failed += refusals.Add;
        Directory.CreateDirectory(Host.Files.PathOf(StoredSettings.FileName + DataFolder.DraftSuffix));
        Stage.Settings.Set("first", "1");
        Stage.Settings.Set("second", "2");
        Host.Step();
        Assert.Single(refusals);
        Assert.Single(Host.Log.Lines, line => line.StartsWith("Caught Exception :", StringComparison.Ordinal));
        Assert.False(Host.Files.Exists(StoredSettings.FileName));

        Directory.Delete(Host.Files.PathOf(StoredSettings.FileName + DataFolder.DraftSuffix));
        Stage.Settings.Set("third", "3");
        Host.Step();
        Host.Quit();
        Host.Start();
        Assert.Equal("123", Stage.Settings.GetString("first") + Stage.Settings.GetString("second") + Stage.Settings.GetString("third"));
    }

    [Fact]
    public void A_file_that_refuses_its_draft_refuses_the_whole_save_and_what_waits_for_it()
    {
        var refusals = new List<Exception>();
        var ran = 0;
        var tasks = new RefusingFile("tasks") { Refusing = true };
        Stage.Saves.Failed += refusals.Add;
        Stage.Saves.Join(tasks);
        Stage.Settings.Set("spin", "used");
        tasks.Content = "prize";
        Stage.Saves.WhenSaved(() => ran++);
        Host.Step(GameTime.StepsPerSecond * 3);

        // Tried again each second while something waits for it, and refused as a write that the disk refused.
        Assert.Equal(3, refusals.Count);
        Assert.All(refusals, refusal => Assert.IsType<UnauthorizedAccessException>(refusal));
        Assert.Equal(0, ran);
        Assert.False(Host.Files.Exists(StoredSettings.FileName));
        Assert.Empty(Directory.GetFiles(Host.Files.Root));

        tasks.Refusing = false;
        Host.Step(GameTime.StepsPerSecond);
        Assert.Equal(1, ran);
        Assert.Equal("prize", Host.Files.ReadText("tasks"));
        Host.Quit();
        Host.Start();
        Assert.Equal("used", Stage.Settings.GetString("spin"));
    }

    [Fact]
    public void The_folder_is_synced_once_after_a_commits_moves_and_the_lists_removal()
    {
        var root = Directory.CreateTempSubdirectory("simmerix-commit-").FullName;
        List<string> calls = [];
        var files = new DataFolder(root) { SyncFolder = folder => calls.Add($"sync {folder}") };
        files.Gate = change =>
        {
            calls.Add(change);
            return true;
        };

        files.Commit(NewContents());
        Assert.Equal($"sync {root}", Assert.Single(calls, call => call.StartsWith("sync", StringComparison.Ordinal)));
        Assert.Equal(["delete commit.list", $"sync {root}"], calls[^2..]);
        Assert.Equal(Names.Length, calls.Count(call => call.StartsWith("move", StringComparison.Ordinal) && call.Contains(".new")));

        // A commit killed after its list is finished by the next start, and synced then.
        var killed = false;
        files.Gate = change => !(killed |= change.StartsWith("move", StringComparison.Ordinal) && change.Contains(".new"));
        files.Commit(NewContents());
        calls.Clear();
        var restarted = new DataFolder(root) { SyncFolder = folder => calls.Add($"sync {folder}") };
        restarted.FinishCommit();
        Assert.Equal($"sync {root}", Assert.Single(calls));
        Assert.All(Names, name => Assert.Equal("new", restarted.ReadText(name)));

        // The real call, on the disk at hand.
        FolderSync.Sync(root);
        Directory.Delete(root, recursive: true);
    }

    private sealed class RefusingFile(string name) : ISavedFile
    {
        private bool unsaved;

        public bool Refusing { get; set; }

        public string Content
        {
            get;
            set
            {
                (field, unsaved) = (value, true);
                Stage.Saves.Request();
            }
        } = "";

        public string FileName => name;

        public byte[]? Draft() => !unsaved ? null
            : Refusing ? throw new UnauthorizedAccessException($"{name} may not be written")
            : System.Text.Encoding.UTF8.GetBytes(Content);

        public void Written() => unsaved = false;
    }

    private DataFolder Folder(string contents)
    {
        var root = Directory.CreateTempSubdirectory("simmerix-commit-").FullName;
        var files = new DataFolder(root, durable: false);
        foreach (var name in Names)
            File.WriteAllText(files.PathOf(name), contents);
        return files;
    }

    private static (string, byte[])[] NewContents() => [.. Names.Select(name => (name, "new"u8.ToArray()))];

    // Commits new contents over old ones through the gate; answers the folder as the gate left it, and any refusal.
    private (DataFolder Files, Exception? Refusal) CommitThrough(Func<string, bool> gate)
    {
        var files = Folder("old");
        files.Gate = gate;
        var refusal = Record.Exception(() => files.Commit(NewContents()));
        files.Gate = null;
        return (files, refusal);
    }

    private int CountChanges()
    {
        var changes = 0;
        var (files, _) = CommitThrough(_ => ++changes > 0);
        Assert.All(Names, name => Assert.Equal("new", files.ReadText(name)));
        Directory.Delete(files.Root, recursive: true);
        return changes;
    }
}
