/*
 * Checks what happens to the player's files when the system refuses to open or write them. One
 * test takes all permissions from a save and starts the real game on it; the others write logs to
 * a small mounted disk that is filled, emptied or made read-only between the lines. Each of those
 * needs its log made while the disk still takes writes, and ends early without checking anything
 * if the disk cannot be mounted.
 */
using System.Runtime.Versioning;
using Microsoft.Extensions.Logging;
using Simmerix.Game.State;

namespace Simmerix.Desktop.Tests;

// Permissions are tried as Linux has them; the game is started without the powers that let root ignore them.
[SupportedOSPlatform("linux")]
public sealed class PlayerFileTests : IDisposable
{
    private readonly TempFolder data = new();

    public void Dispose() => data.Dispose();

    [Fact]
    public void A_save_that_this_user_may_not_open_stops_the_start_and_is_left_as_it_was()
    {
        var save = data.Write(GameData.SaveFileName, "a save that may be sound");
        File.SetUnixFileMode(save, UnixFileMode.None);

        using var game = RunningProgram.GameHeldByPermissions(["--data", data.Root]);

        Assert.Equal(1, game.WaitForExit());
        // Single also demands that this is the only line on the error stream.
        Assert.Contains($"cannot be opened by this user: {save} ", Assert.Single(game.Errors));
        // The test needs the permissions back to read the save itself.
        File.SetUnixFileMode(save, UnixFileMode.UserRead | UnixFileMode.UserWrite);
        Assert.Equal("a save that may be sound", File.ReadAllText(save));
        Assert.Empty(Directory.GetFiles(data.Root, "*.damaged*"));
    }

    [Fact]
    public void The_log_still_tells_of_a_disk_that_has_filled_up()
    {
        using var disk = SmallDisk.TryMount(megabytes: 1);
        if (disk is null)
            return;
        // Made before the disk is filled, so that there is still room to keep aside.
        var log = new CappedFile(Path.Combine(disk.Root, "log"), keepsRoom: true);
        disk.Fill();

        log.Append("The disk is full");

        Assert.Contains("The disk is full", File.ReadAllText(Path.Combine(disk.Root, "log")));
    }

    [Fact]
    public void A_line_that_the_disk_takes_only_part_of_is_in_the_log_once_and_whole()
    {
        using var disk = SmallDisk.TryMount(megabytes: 1);
        if (disk is null)
            return;
        var path = Path.Combine(disk.Root, "log");
        var log = new CappedFile(path, keepsRoom: true);
        // Each long line is 40,960 characters against the 8,192 bytes left free, so neither fits
        // in the free space alone.
        string[] lines = [new('a', 40 << 10), new('b', 40 << 10), "The disk has room again"];

        // The first fits once the room kept aside is given up; the second does not, and waits for the disk.
        disk.Fill(leaving: 8 << 10);
        log.Append(lines[0]);
        disk.Fill(leaving: 8 << 10);
        log.Append(lines[1]);
        disk.Empty();
        log.Append(lines[2]);

        // Comparing whole lines in order catches a leftover piece of the second line, a repeat of
        // it, and a third line written ahead of it.
        Assert.Equal(lines, File.ReadAllLines(path));
    }

    [Fact]
    public void A_line_that_a_read_only_disk_refused_reaches_the_log_with_its_time_once_the_disk_takes_lines_again()
    {
        using var disk = SmallDisk.TryMount(megabytes: 1);
        if (disk is null)
            return;
        var logger = new FileLogger(new DataFolder(disk.Root));
        // Puts the log file on the disk while it can still be written, and accounts for the first
        // of the three lines expected below.
        logger.LogInformation("First frame");
        disk.MakeReadOnly();
        try
        {
            logger.LogWarning("Caught Exception :Read-only file system");
        }
        finally
        {
            // Runs even if logging throws, so the disk is writable again before it is disposed of.
            disk.MakeReadOnly(false);
        }
        // Sets the two times apart. The last check compares the first 23 characters of each line
        // and demands a strict order, which equal times would fail.
        Thread.Sleep(20);
        logger.LogInformation("The player's files are saved again");

        var lines = File.ReadAllLines(Path.Combine(disk.Root, FileLogger.FileName));
        Assert.Equal(3, lines.Length);
        Assert.EndsWith("Warning: Caught Exception :Read-only file system", lines[1]);
        Assert.EndsWith("Information: The player's files are saved again", lines[2]);
        // Each keeps the time at which it was logged, not the time at which it reached the file.
        Assert.True(string.CompareOrdinal(lines[1][..23], lines[2][..23]) < 0, string.Join('\n', lines));
    }
}
