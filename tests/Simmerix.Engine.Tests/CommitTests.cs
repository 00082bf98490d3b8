namespace Simmerix.Engine.Tests;

/// <summary>Several files replaced as one, broken off at every change on disk.</summary>
public sealed class CommitTests : StageTest
{
    private static readonly string[] Names = ["record", "settings", "tasks"];

    // A file that the commit removes, as a sign-out removes the sign-in's.
    private const string Removed = "session";

    [Fact]
    public void A_kill_at_any_change_leaves_every_file_old_or_every_file_new()
    {
        var changes = CountChanges();
        for (var kept = 0; kept <= changes; kept++)
        {
            var made = 0;
            var (files, refusal, _) = CommitThrough(_ => made++ < kept);
            Assert.Null(refusal);

            var restarted = new DataFolder(files.Root);
            restarted.FinishCommit();
            var found = StateOf(restarted);
            Assert.True(found is ["old"] or ["new"], $"after {kept} of {changes}: {string.Join(", ", found)}");
            var left = found is ["old"] ? Names.Append(Removed) : Names;
            Assert.Equal(left.Order(), Directory.GetFiles(files.Root).Select(Path.GetFileName).Order());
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
            var (files, refusal, kept) = CommitThrough(what => ++change == refused ? throw new IOException($"refused: {what}") : true);
            Assert.IsAssignableFrom<IOException>(refusal);

            // Once the list is on disk the new contents are the files', read where they lie until they are in place.
            var listed = File.Exists(files.PathOf(DataFolder.CommitList));
            var expected = listed ? "new" : "old";
            Assert.Equal(listed, kept);
            Assert.Equal([expected], StateOf(files));
            var restarted = new DataFolder(files.Root);
            restarted.FinishCommit();
            Assert.Equal([expected], StateOf(restarted));
            Assert.False(File.Exists(files.PathOf(DataFolder.CommitList)), $"change {refused}");
            Assert.Empty(Directory.GetFiles(files.Root, "*" + DataFolder.DraftSuffix));
            Directory.Delete(files.Root, recursive: true);
        }
    }

    [Fact]
    public void A_commit_over_a_kept_one_killed_or_refused_at_any_change_leaves_the_whole_of_one_or_the_other()
    {
        // The first commit puts the record in place and is kept at the settings, which may not be replaced; the second
        // writes the record and the settings again, and leaves the tasks and the removal to the first.
        (string, byte[]?)[] second = [("record", "two"u8.ToArray()), ("settings", "two"u8.ToArray())];
        string[] first = ["record new", "settings new", "tasks new", "session gone"];
        string[] both = ["record two", "settings two", "tasks new", "session gone"];
        var changes = 0;
        CommitOverKept(second, _ => ++changes > 0);
        for (var at = 1; at <= changes; at++)
        {
            foreach (var refuse in new[] { false, true })
            {
                var change = 0;
                var (files, outcome) = CommitOverKept(second, what => refuse
                    ? ++change == at ? throw new IOException($"refused: {what}") : true
                    : ++change < at);
                var restarted = new DataFolder(files.Root);
                restarted.FinishCommit();
                var found = new[] { "record", "settings", "tasks" }.Select(name => $"{name} {restarted.ReadText(name)}")
                    .Append(restarted.Exists(Removed) ? "session old" : "session gone");
                var what = $"{(refuse ? "refused" : "killed")} at change {at} of {changes}";
                Assert.True(found.SequenceEqual(first) || found.SequenceEqual(both), $"{what}: {string.Join(", ", found)}");
                // Refused, the second is kept as soon as its list has taken the first one's place, and not before.
                if (refuse)
                    Assert.Equal(found.SequenceEqual(both), outcome?.IsKept == true);
                Assert.Equal([.. Names.Order()], Directory.GetFiles(files.Root).Select(Path.GetFileName).Order());
                Directory.Delete(files.Root, recursive: true);
            }
        }
    }

    // Commits the second contents while the first commit stands kept; answers the folder and the outcome, if not thrown.
    private (DataFolder Files, CommitOutcome? Outcome) CommitOverKept((string, byte[]?)[] second, Func<string, bool> gate)
    {
        var files = Folder("old");
        files.Gate = change => change.StartsWith("move settings.new", StringComparison.Ordinal)
            ? throw new UnauthorizedAccessException($"refused: {change}")
            : true;
        Assert.True(files.Commit(NewContents()).IsKept);
        Assert.Equal("new", files.ReadText("settings"));
        var stuck = files.Gate;
        files.Gate = change => stuck(change) && gate(change);
        CommitOutcome? outcome = null;
        Record.Exception(() => outcome = files.Commit(second));
        files.Gate = null;
        return (files, outcome);
    }

    [Fact]
    public void A_draft_without_a_list_is_dropped_and_an_unfinished_commit_is_finished_by_the_next()
    {
        var files = Folder("old");
        File.WriteAllText(files.PathOf("record" + DataFolder.DraftSuffix), "half");
        files.FinishCommit();
        Assert.Equal("old", files.ReadText("record"));
        Assert.False(File.Exists(files.PathOf("record" + DataFolder.DraftSuffix)));

        // A folder standing where a file goes stops its commit after the list: it is kept, and so is the next one.
        Directory.CreateDirectory(files.PathOf("extra"));
        Assert.True(files.Commit([("extra", "x"u8.ToArray()), ("record", "new"u8.ToArray())]).IsKept);
        Assert.Equal("new", files.ReadText("record"));
        Assert.IsAssignableFrom<IOException>(files.Commit([("settings", "new"u8.ToArray())]).Refusal);
        Assert.Equal("new", files.ReadText("settings"));
        Directory.Delete(files.PathOf("extra"));
        Assert.False(files.Commit([("tasks", "new"u8.ToArray())]).IsKept);
        Assert.Equal(["new", "new", "new", "x"], new[] { "record", "settings", "tasks", "extra" }.Select(files.ReadText));
        Assert.Equal([.. Names.Append("extra").Append(Removed).Order()], Directory.GetFiles(files.Root).Select(Path.GetFileName).Order());
        Directory.Delete(files.Root, recursive: true);
    }

    [Fact]
    public void A_refused_save_is_told_once_and_keeps_every_change_for_the_next()
    {
        var refusals = new List<Exception>();
        Stage.Saves.Failed += refusals.Add;
        RefuseWriting(StoredSettings.FileName + DataFolder.DraftSuffix);
        Stage.Settings.Set("first", "1");
        Stage.Settings.Set("second", "2");
        Host.Step();
        Assert.Single(refusals);
        Assert.Single(Host.Log.Lines, line => line.StartsWith("Caught Exception :", StringComparison.Ordinal));
        Assert.False(Host.Files.Exists(StoredSettings.FileName));

        RefuseWriting(StoredSettings.FileName + DataFolder.DraftSuffix, false);
        Stage.Settings.Set("third", "3");
        Host.Step();
        Host.Quit();
        Host.Start();
        Assert.Equal("123", Stage.Settings.GetString("first") + Stage.Settings.GetString("second") + Stage.Settings.GetString("third"));
    }

    [Fact]
    public void Settings_that_may_not_be_replaced_refuse_the_whole_save_and_what_waits_for_it()
    {
        // Damaged settings that cannot be moved aside hold marks that a save without them would lose.
        Host.Quit();
        var settings = Host.Files.PathOf(StoredSettings.FileName);
        File.WriteAllText(settings, "{\"spin\":");
        Immutable(settings, true);
        try
        {
            Host.Start();
            var refusals = new List<Exception>();
            var ran = 0;
            var tasks = new PlainFile("tasks");
            Stage.Saves.Failed += refusals.Add;
            Stage.Saves.Join(tasks);
            Stage.Settings.Set("spin", "used");
            tasks.Text = "prize";
            Stage.Saves.WhenSaved(() => ran++);
            Host.Step(GameTime.StepsPerSecond * 3);

            // Tried again each second while something waits for it, and refused as a write that the disk refused.
            Assert.Equal(3, refusals.Count);
            Assert.All(refusals, refusal => Assert.IsType<UnauthorizedAccessException>(refusal));
            Assert.Equal(0, ran);
            Assert.False(Host.Files.Exists("tasks"));
            Assert.Equal([StoredSettings.FileName, StoredSettings.FileName + ".damaged"],
                Directory.GetFiles(Host.Files.Root).Select(Path.GetFileName).Order());
        }
        finally
        {
            Immutable(settings, false);
        }

        // Once they can be moved aside, neither the prize nor its mark was kept: it is offered again.
        Host.Quit();
        Host.Start();
        Assert.False(Stage.Settings.Has("spin"));
        Assert.False(Host.Files.Exists("tasks"));
    }

    [Fact]
    public void A_save_refused_after_its_list_is_kept_told_so_and_finished_once_the_disk_takes_it()
    {
        var (kept, committed, ran) = (new List<Exception>(), 0, 0);
        Stage.Saves.Kept += kept.Add;
        Stage.Saves.Committed += () => committed++;
        var refuseMoves = true;
        Host.Files.Gate = change => refuseMoves && change.StartsWith("move settings.json.new", StringComparison.Ordinal)
            ? throw new IOException($"refused: {change}")
            : true;
        var tasks = new PlainFile("tasks") { Text = "prize" };
        Stage.Saves.Join(tasks);
        Stage.Settings.Set("spin", "used");
        Stage.Saves.WhenSaved(() => ran++);
        Host.Step(GameTime.StepsPerSecond * 3);

        // Kept as the player's from the first try on: read where it lies, and what waited for it ran.
        Assert.Single(kept);
        Assert.Equal((1, 1), (committed, ran));
        Assert.True(Host.Files.IsUnfinished);
        Assert.Equal("prize", Host.Files.ReadText("tasks"));
        Assert.Contains("used", Host.Files.ReadText(StoredSettings.FileName));

        refuseMoves = false;
        Host.Step(GameTime.StepsPerSecond);
        Assert.False(Host.Files.IsUnfinished);
        Assert.False(File.Exists(Host.Files.PathOf(DataFolder.CommitList)));
        Assert.Equal((2, 1), (committed, ran));
        Assert.Equal(["Caught Exception :refused: move settings.json.new to settings.json", "The player's files are saved again"],
            Host.Log.Lines.Where(line => line.Contains("Caught Exception") || line.Contains("saved again")));
        Host.Quit();
        Host.Start();
        Assert.Equal("used", Stage.Settings.GetString("spin"));
    }

    [Fact]
    public void Saves_refused_for_a_minute_while_something_waits_are_logged_once_and_once_more_when_one_goes_through()
    {
        RefuseWriting(StoredSettings.FileName + DataFolder.DraftSuffix);
        var ran = 0;
        Stage.Settings.Set("gift", "collected");
        Stage.Saves.WhenSaved(() => ran++);
        Host.Step(GameTime.StepsPerSecond * 60);
        Assert.Equal(0, ran);

        RefuseWriting(StoredSettings.FileName + DataFolder.DraftSuffix, false);
        Host.Step(GameTime.StepsPerSecond);
        Assert.Equal(1, ran);
        Assert.Equal(2, Host.Log.Lines.Count(line => line.Contains("Caught Exception :") || line.Contains("saved again")));
        Assert.EndsWith("The player's files are saved again", Host.Log.Lines[^1]);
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

    private sealed class PlainFile(string name) : SavedFile
    {
        public string Text
        {
            get;
            set
            {
                field = value;
                Changed();
            }
        } = "";

        public override string Name => name;

        protected override byte[] Content() => System.Text.Encoding.UTF8.GetBytes(Text);
    }

    private static void Immutable(string path, bool immutable)
    {
        using var chattr = System.Diagnostics.Process.Start("chattr", [immutable ? "+i" : "-i", path]);
        chattr.WaitForExit();
        Assert.Equal(0, chattr.ExitCode);
    }

    // What the files say: "old" for each file as it was, "new" for each replaced or removed.
    private static List<string> StateOf(DataFolder files) =>
        [.. Names.Select(files.ReadText).Append(files.Exists(Removed) ? "old" : "new").Distinct()];

    private DataFolder Folder(string contents)
    {
        var root = Directory.CreateTempSubdirectory("simmerix-commit-").FullName;
        var files = new DataFolder(root, durable: false);
        foreach (var name in Names.Append(Removed))
            File.WriteAllText(files.PathOf(name), contents);
        return files;
    }

    private static (string, byte[]?)[] NewContents() =>
        [.. Names.Select(name => (name, (byte[]?)"new"u8.ToArray())), (Removed, null)];

    // Commits new contents over old ones through the gate; answers the folder as the gate left it, any refusal, and
    // whether the commit was kept.
    private (DataFolder Files, Exception? Refusal, bool Kept) CommitThrough(Func<string, bool> gate)
    {
        var files = Folder("old");
        files.Gate = gate;
        var outcome = CommitOutcome.InPlace;
        var refusal = Record.Exception(() => outcome = files.Commit(NewContents()));
        files.Gate = null;
        return (files, refusal ?? outcome.Refusal, outcome.IsKept);
    }

    private int CountChanges()
    {
        var changes = 0;
        var (files, _, _) = CommitThrough(_ => ++changes > 0);
        Assert.Equal(["new"], StateOf(files));
        Directory.Delete(files.Root, recursive: true);
        return changes;
    }
}
