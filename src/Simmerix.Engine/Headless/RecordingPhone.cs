namespace Simmerix.Engine;

/// <summary>
/// The phone's services for a headless run: they remember what they were asked, and a test sets what they answer.
/// </summary>
public sealed class RecordingPhone : ILinks, IDevice, INotifications, IEventLog
{
    public List<string> OpenedLinks { get; } = [];
    public List<string> SharedTexts { get; } = [];
    public HashSet<string> InstalledPackages { get; } = [];
    public Dictionary<int, (TimeSpan Delay, string Title, string Text)> Notifications { get; } = [];
    public List<(string Service, string Name, Dictionary<string, string> Parameters)> Events { get; } = [];

    public string Id { get; set; } = Guid.NewGuid().ToString("N");
    public string AdvertisingId { get; set; } = Guid.NewGuid().ToString();
    public string Model { get; set; } = "Headless";
    public string Machine { get; set; } = "headless";
    public string Referrer { get; set; } = "";
    public bool IsOnline { get; set; } = true;
    public bool IsPermitted { get; set; } = true;

    /// <summary>Whether web pages open; a phone never opens a store's own links here.</summary>
    public bool HasBrowser { get; set; } = true;

    public bool Open(string url)
    {
        OpenedLinks.Add(url);
        return HasBrowser && url.StartsWith("http", StringComparison.Ordinal);
    }

    public void Share(string title, string text) => SharedTexts.Add(text);

    public bool IsInstalled(string package) => InstalledPackages.Contains(package);

    public void Schedule(int id, TimeSpan delay, string title, string text) => Notifications[id] = (delay, title, text);

    public void Cancel(int id) => Notifications.Remove(id);

    public void CancelAll() => Notifications.Clear();

    public void OpenSettings() => OpenedLinks.Add("settings");

    public void Write(string service, string name, IEnumerable<KeyValuePair<string, string>> parameters) =>
        Events.Add((service, name, new Dictionary<string, string>(parameters)));
}
