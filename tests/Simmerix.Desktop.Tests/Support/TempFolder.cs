/*
 * Gives a test a new directory of its own under the system's temporary folder, resolves names
 * against it, and deletes it with everything in it on Dispose.
 */
namespace Simmerix.Desktop.Tests;

public sealed class TempFolder : IDisposable
{
    public string Root { get; } = Directory.CreateTempSubdirectory("simmerix-").FullName;

    public string this[string name] => Path.Combine(Root, name);

    /// <summary>A file's text; empty while it does not exist.</summary>
    public string Read(string name) => File.Exists(this[name]) ? File.ReadAllText(this[name]) : "";

    public string Write(string name, string text)
    {
        File.WriteAllText(this[name], text);
        return this[name];
    }

    public void Dispose() => Directory.Delete(Root, recursive: true);
}
