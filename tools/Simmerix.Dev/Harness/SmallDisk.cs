using System.Diagnostics;

namespace Simmerix.Dev;

/// <summary>A tiny file system of its own, which a test can fill up or make read-only while the game runs on it.</summary>
/// <remarks>
/// Mounting needs root, as in CI. Elsewhere <see cref="TryMount"/> and <see cref="TryMountImage"/> answer null and the test
/// has nothing to do.
/// </remarks>
public sealed class SmallDisk : IDisposable
{
    private const string Filler = "filler";

    private readonly string? image;

    private SmallDisk(string root, string? image = null) => (Root, this.image) = (root, image);

    public string Root { get; }

    public static SmallDisk? TryMount(int megabytes = 16)
    {
        var root = Directory.CreateTempSubdirectory("simmerix-disk-").FullName;
        if (Run("mount", "-t", "tmpfs", "-o", $"size={megabytes}m", "tmpfs", root))
            return new SmallDisk(root);
        Directory.Delete(root);
        if (Environment.GetEnvironmentVariable("CI") == "true")
            throw new InvalidOperationException("CI runs as root and must be able to mount a small disk.");
        return null;
    }

    /// <summary>A disk on which a file can be made immutable, which <see cref="TryMount"/>'s cannot; null where none can be made.</summary>
    /// <param name="blockSize">In bytes; by default the file system's tools choose it for the size.</param>
    public static SmallDisk? TryMountImage(int megabytes = 16, int? blockSize = null)
    {
        var root = Directory.CreateTempSubdirectory("simmerix-disk-").FullName;
        var image = root + ".img";
        using (var file = File.Create(image))
            file.SetLength(megabytes << 20);
        string[] blocks = blockSize is { } size ? ["-b", size.ToString()] : [];
        if (Run("mkfs.ext4", ["-q", "-F", .. blocks, image]) && Run("mount", "-o", "loop", image, root))
            return new SmallDisk(root, image);
        File.Delete(image);
        Directory.Delete(root);
        if (Environment.GetEnvironmentVariable("CI") == "true")
            throw new InvalidOperationException("CI runs as root and must be able to mount a disk image.");
        return null;
    }

    /// <summary>Makes a file one that nobody may change, rename or remove, or takes that back.</summary>
    /// <exception cref="InvalidOperationException">The file's attribute could not be set.</exception>
    public void MakeImmutable(string path, bool immutable = true)
    {
        if (!Run("chattr", immutable ? "+i" : "-i", path))
            throw new InvalidOperationException($"{path} could not be made {(immutable ? "immutable" : "mutable")}.");
    }

    /// <summary>Takes up every byte that is left but some, so that the next write larger than those fails.</summary>
    public void Fill(int leaving)
    {
        Fill();
        using var filler = new FileStream(Path.Combine(Root, Filler), FileMode.Open, FileAccess.Write, FileShare.None, 0);
        filler.SetLength(filler.Length - leaving);
    }

    /// <summary>Takes up every byte that is left, so that the next write of any size fails.</summary>
    public void Fill()
    {
        // Unbuffered, and smaller pieces once large ones no longer fit, so that no block of any size is left.
        using var filler = new FileStream(Path.Combine(Root, Filler), FileMode.Append, FileAccess.Write, FileShare.None, 0);
        foreach (var size in new[] { 4096, 1024, 1 })
        {
            var block = new byte[size];
            try
            {
                while (true)
                    filler.Write(block);
            }
            catch (IOException)
            {
                // The disk is full for this size, which is the point.
            }
        }
    }

    public void Empty() => File.Delete(Path.Combine(Root, Filler));

    /// <exception cref="InvalidOperationException">The disk could not be remounted.</exception>
    public void MakeReadOnly(bool readOnly = true)
    {
        if (!Run("mount", "-o", readOnly ? "remount,ro" : "remount,rw", Root))
            throw new InvalidOperationException("The disk could not be remounted.");
    }

    public void Dispose()
    {
        Run("umount", "-l", Root);
        Directory.Delete(Root);
        if (image is not null)
            File.Delete(image);
    }

    private static bool Run(string program, params string[] arguments)
    {
        try
        {
            using var process = Process.Start(new ProcessStartInfo(program, arguments) { RedirectStandardError = true })!;
            process.StandardError.ReadToEnd();
            process.WaitForExit();
            return process.ExitCode == 0;
        }
        catch (System.ComponentModel.Win32Exception)
        {
            return false;
        }
    }
}
