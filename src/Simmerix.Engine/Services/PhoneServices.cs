namespace Simmerix.Engine;

/// <summary>Hands things to other programs.</summary>
public interface ILinks
{
    /// <summary>False when nothing here can open such an address.</summary>
    bool Open(string url);

    void Share(string title, string text);
}

/// <summary>What the device knows about itself.</summary>
public interface IDevice
{
    string Id { get; }
    string AdvertisingId { get; }
    string Model { get; }

    /// <summary>What tells this machine from others, the same for every folder on it; empty if nothing does.</summary>
    string Machine { get; }

    /// <summary>What led to this installation; empty if unknown.</summary>
    string Referrer { get; }

    bool IsOnline { get; }

    bool IsInstalled(string package);
}

/// <summary>Messages shown to the player later, outside the game. Scheduling an id again replaces the earlier one.</summary>
public interface INotifications
{
    bool IsPermitted { get; }

    void Schedule(int id, TimeSpan delay, string title, string text);
    void Cancel(int id);
    void CancelAll();

    /// <summary>Shows the system's page on which the player can permit notifications.</summary>
    void OpenSettings();
}

/// <summary>Takes the events meant for outside analytics services.</summary>
public interface IEventLog
{
    void Write(string service, string name, IEnumerable<KeyValuePair<string, string>> parameters);
}
