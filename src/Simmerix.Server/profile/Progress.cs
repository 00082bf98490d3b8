namespace Simmerix.Server;

/// <summary>
/// How far a saved record got, as the game that stores it says: the open locations, then the keys, level and
/// sub-level of the last of them. The server keeps them for the welcome, and weighs nothing by them.
/// </summary>
internal readonly record struct Progress(long Area, long Key, long Level, long Sublevel)
{
    /// <summary>What a saved record can hold: eight cafes, each of at most thirty levels of three sub-levels.</summary>
    public const int Cafes = 8, Levels = 30, SubLevels = 3;

    public static Progress Of(JsonObject body) =>
        new(AreaOf(body) ?? 0, KeyOf(body) ?? 0, LevelOf(body) ?? 0, SublevelOf(body) ?? 0);

    // Each, if given, is one that a record can hold, or the body is refused.
    public static long? AreaOf(JsonObject body) => body.OptionalCount("area", Cafes);

    /// <summary>The keys won in the last open cafe, at most one for each of its sub-levels.</summary>
    public static long? KeyOf(JsonObject body) => body.OptionalCount("key", Levels * SubLevels);

    public static long? LevelOf(JsonObject body) => body.OptionalCount("level", Levels);

    /// <summary>The sub-level that the last open level is at, counted from 0.</summary>
    public static long? SublevelOf(JsonObject body) => body.OptionalCount("sublevel", SubLevels - 1);
}

/// <summary>
/// The measure that weighs two copies of a record, as the game computes it from the record alone: the cafes opened by
/// their keys, then the sub-levels won, then the levels open. It never goes down while a player plays on one device.
/// A body that says nothing of it got nowhere.
/// </summary>
internal readonly record struct Reach(long Cafes, long Won, long Opened) : IComparable<Reach>
{
    /// <exception cref="Refusal">400: a number that no record can hold.</exception>
    public static Reach Of(JsonObject body) => new(
        body.OptionalCount("cafes", Progress.Cafes) ?? 0,
        body.OptionalCount("won", Progress.Cafes * Progress.Levels * Progress.SubLevels) ?? 0,
        body.OptionalCount("opened", Progress.Cafes * Progress.Levels) ?? 0);

    /// <summary>The reach kept with a record, or null for one stored before the server kept it.</summary>
    public static Reach? Held(JsonObject row) => row.ContainsKey("won")
        ? new((long)row["cafes"]!, (long)row["won"]!, (long)row["opened"]!)
        : null;

    public int CompareTo(Reach other) => (Cafes, Won, Opened).CompareTo((other.Cafes, other.Won, other.Opened));
}

/// <summary>
/// The account's copy of the record. Each copy that is taken gets the next version, and a store names the version that
/// its copy was built on: one built on the latest is taken, one built on an older copy only if it got further, so that
/// a device that is merely behind never replaces what another device gained.
/// </summary>
internal static class Copies
{
    public const int Conflict = 409;

    /// <summary>What a store may do to the record held.</summary>
    /// <returns>The version the account's copy then has, and whether the body's record is to be written as it.</returns>
    /// <exception cref="Refusal">409: the account's copy went further, or went another way.</exception>
    public static (long Version, bool Write) Admit(Database database, long account, JsonObject body)
    {
        if (database.Row($"SELECT version, cafes, won, opened FROM records WHERE account = {account}") is not { } held)
            return (1, true);

        var version = (long)held["version"]!;
        var (offered, reach) = (Reach.Of(body), Reach.Held(held));
        // A store that names no version comes from a game that knew none: it is weighed as one built on the latest.
        if ((body.OptionalNumber("builtOn") ?? version) == version)
        {
            // A device that has gained nothing since holds the account's copy already.
            if (body.OptionalFlag("gained") == false)
                return (version, false);
            return reach is { } known && offered.CompareTo(known) < 0
                ? throw new Refusal(Conflict, "A copy that got further is held; fetch it")
                : (version + 1, true);
        }
        return reach is { } other && offered.CompareTo(other) > 0
            ? (version + 1, true)
            : throw new Refusal(Conflict, "The account's copy has moved on; fetch it");
    }

    /// <summary>Refuses, in the protocol, a progress update that got less far than the record held.</summary>
    public static void RefuseIfBehind(Database database, long account, JsonObject body)
    {
        if (database.Row($"SELECT cafes, won, opened FROM records WHERE account = {account}") is { } held
            && Reach.Held(held) is { } reach && Reach.Of(body).CompareTo(reach) < 0)
        {
            throw new Refusal(Conflict, "A copy that got further is held; fetch it");
        }
    }
}
