using System.Runtime.InteropServices;
using Simmerix.Game;

namespace Simmerix.Desktop;

/// <summary>Answers for the device from the configuration, under a random id that is made once.</summary>
public sealed class DesktopDevice(DataFolder files, DeviceSettings settings) : IDevice
{
    private const string IdFile = "device-id";

    private readonly Lazy<Guid> id = new(() => ReadOrMakeId(files));
    private readonly Lazy<string> machine = new(ReadMachine);

    public string Id => id.Value.ToString("N");
    public string AdvertisingId => id.Value.ToString();
    public string Model => $"Desktop {RuntimeInformation.RuntimeIdentifier}";
    public string Machine => machine.Value;
    public string Referrer => settings.Referrer;

    // The servers may well be on this machine, so only a request can tell that they are out of reach.
    public bool IsOnline => true;

    public bool IsInstalled(string package) => settings.InstalledPackages.Contains(package);

    // The system's own id of the machine where it has one; its name elsewhere, which two machines share less often than a folder's path.
    private static readonly string[] MachineIdFiles = ["/etc/machine-id", "/var/lib/dbus/machine-id"];

    private static string ReadMachine()
    {
        foreach (var file in MachineIdFiles)
        {
            try
            {
                if (File.Exists(file) && File.ReadAllText(file).Trim() is { Length: > 0 } stored)
                    return stored;
            }
            catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
            {
                Log.Warning($"The machine's id could not be read: {failure.Message}");
            }
        }
        return Environment.MachineName;
    }

    private static Guid ReadOrMakeId(DataFolder files)
    {
        var made = Guid.NewGuid();
        try
        {
            if (files.Exists(IdFile) && Guid.TryParse(files.ReadText(IdFile), out var stored))
                return stored;
            files.WriteText(IdFile, made.ToString());
        }
        catch (Exception failure) when (DataFolder.IsDiskFailure(failure))
        {
            Log.Warning($"The device id will last only for this run: {failure.Message}");
        }

        return made;
    }
}
