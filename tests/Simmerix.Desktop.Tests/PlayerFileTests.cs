using System.Runtime.Versioning;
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
        Assert.Contains($"cannot be opened by this user: {save} ", Assert.Single(game.Errors));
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
        var log = new CappedFile(Path.Combine(disk.Root, "log"), keepsRoom: true);
        disk.Fill();

        log.Append("The disk is full");

        Assert.Contains("The disk is full", File.ReadAllText(Path.Combine(disk.Root, "log")));
    }
}
