using System.Security.Cryptography;

namespace Simmerix.Server;

/// <summary>What a server needs to run: a folder for its database, and the keys that games must show.</summary>
public sealed record ServerOptions(string DataFolder, string ServerKey, string AnalyticsKey)
{
    public string WelcomeFile { get; init; } = Shipped("welcome.json");
    public string PacksFolder { get; init; } = Shipped("packs");

    /// <summary>Tells games to send analytics even if the welcome file does not.</summary>
    public bool ForceAnalytics { get; init; }

    public TimeProvider Clock { get; init; } = TimeProvider.System;

    public static string DrawKey() => "simmer_" + RandomNumberGenerator.GetHexString(13, lowercase: true);

    /// <summary>Keeps the keys out of logs.</summary>
    public override string ToString() => $"Server in {DataFolder}";

    internal static string Shipped(string name) => Path.Combine(AppContext.BaseDirectory, "server", name);
}
