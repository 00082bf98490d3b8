namespace Simmerix.Server;

/// <summary>
/// How far a saved record got, as the game that stores it says: the open locations, then the keys, level and sub-level of
/// the last of them. A record that got less far never replaces the one held, so two devices on one account cannot undo
/// each other; on a tie the caller's copy is taken.
/// </summary>
internal readonly record struct Progress(long Area, long Key, long Level, long Sublevel)
{
    public const int BehindHeldCopy = 409;

    /// <summary>What a body says of its record. One that says nothing got nowhere, and so replaces only a record of no progress.</summary>
    public static Progress Of(JsonObject body) => new(
        body.OptionalNumber("area") ?? 0, body.OptionalNumber("key") ?? 0,
        body.OptionalNumber("level") ?? 0, body.OptionalNumber("sublevel") ?? 0);

    /// <summary>Refuses, in the protocol, what got less far than the account's record on the server.</summary>
    public void RefuseIfBehind(Database database, long account)
    {
        var further = database.Number($"""
            SELECT account FROM records
            WHERE account = {account} AND (area, keys, level, sublevel) > ({Area}, {Key}, {Level}, {Sublevel})
            """);
        if (further is not null)
            throw new Refusal(BehindHeldCopy, "A copy that got further is held; fetch it");
    }
}
