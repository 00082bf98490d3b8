/*
 * Keeps pending notices in a list and rewrites the whole file after each change, so that they
 * outlast the run. The constructor loads what is still ahead; after that the list in memory
 * decides, and a disk failure only costs the saved copy. ShowDue has to be called again and again,
 * since no timer here watches the clock. The methods share the list without a lock, so calls must
 * not overlap.
 */
using System.ComponentModel;
using System.Diagnostics;
using System.Text.Json.Nodes;

namespace Simmerix.Desktop;

/// <summary>Keeps the schedule in a file, and shows what falls due while the game is running.</summary>
public sealed class DesktopNotifications : INotifications
{
    private const string FileName = "notifications.json";

    private readonly DataFolder files;
    private readonly TimeProvider clock;
    private readonly Action<string, string> show;
    private readonly List<Notice> schedule = [];

    public DesktopNotifications(DataFolder files, TimeProvider clock, Action<string, string> show)
    {
        (this.files, this.clock, this.show) = (files, clock, show);
        // What fell due while the game was closed is left out here and so is not shown late.
        OnDisk(() => schedule.AddRange(
            from entry in (Json.TryParseObject(files.Exists(FileName) ? files.ReadText(FileName) : null) ?? [])
                .GetArray("schedule").OfType<JsonObject>()
            where entry.GetLong("due") > Now
            select new Notice(entry.GetInt("id"), entry.GetLong("due"), entry.GetString("title"), entry.GetString("text"))));
    }

    public bool IsPermitted => true;

    private long Now => clock.GetUtcNow().ToUnixTimeSeconds();

    /// <summary>Hands a notice to the desktop's notifier, where there is one.</summary>
    public static void ShowOnDesktop(string title, string text)
    {
        try
        {
            // The bare "--" ends the options, so a title that starts with a dash is still read as
            // text. Dispose lets go of the process without waiting for it.
            Process.Start("notify-send", ["--app-name=Simmerix", "--", title, text]).Dispose();
        }
        catch (Win32Exception)
        {
            Log.Info($"No notifier for: {title}");
        }
    }

    public void Schedule(int id, TimeSpan delay, string title, string text)
    {
        // An id holds one notice, so scheduling it again replaces the earlier one.
        schedule.RemoveAll(notice => notice.Id == id);
        // Fractions of a second are cut: 90.7 seconds from 1000 falls due at 1090.
        schedule.Add(new Notice(id, Now + (long)delay.TotalSeconds, title, text));
        Save();
    }

    public void Cancel(int id) => Remove(notice => notice.Id == id);

    public void CancelAll() => Remove(_ => true);

    public void OpenSettings()
    {
        // They are always permitted here.
    }

    public void ShowDue()
    {
        // Backwards, because removing a notice shifts only those after it, which have been looked
        // at already.
        for (var i = schedule.Count - 1; i >= 0; i--)
        {
            if (schedule[i] is var notice && notice.Due > Now)
                continue;
            // Removed and saved before it is shown, so a show that throws does not repeat it at
            // the next call.
            Cancel(notice.Id);
            show(notice.Title, notice.Text);
        }
    }

    private static void OnDisk(Action access)
    {
        try
        {
            access();
        }
        catch (Exception failure) when (DataFolder.IsDiskFailure(failure))
        {
            Log.Warning($"{FileName}: {failure.Message}");
        }
    }

    private void Remove(Predicate<Notice> match)
    {
        if (schedule.RemoveAll(match) > 0)
            Save();
    }

    private void Save()
    {
        var entries = schedule.Select(notice =>
            new JsonObject { ["id"] = notice.Id, ["due"] = notice.Due, ["title"] = notice.Title, ["text"] = notice.Text });
        OnDisk(() => files.WriteText(FileName, new JsonObject { ["schedule"] = new JsonArray([.. entries]) }.ToCompactText()));
    }

    private sealed record Notice(int Id, long Due, string Title, string Text);
}
