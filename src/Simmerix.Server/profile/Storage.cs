using System.IO.Hashing;

namespace Simmerix.Server;

/// <summary>Keeps each account's saved record, as the text that came, which the server never looks into.</summary>
internal sealed class Storage(Database database, Sessions sessions)
{
    private const string Folder = "com/quibo/api/client/storage/";
    private const string RecordKey = "gameData";
    private const int MaxInstallation = 64;

    public void Map(Api api)
    {
        api.Post(Folder + "StoreData.php", Read, Store);
        api.Post(Folder + "FetchDataMultiple.php", Fetch);
    }

    /// <summary>
    /// The record of a store and its checksum, checked as it came. What is wrong with it is refused only once the caller is
    /// known to own the account, as before anything else.
    /// </summary>
    private static Record Read(Call call)
    {
        var data = default(Utf8Text);
        try
        {
            if (call.Body.List("data") is not [JsonObject entry] || entry.Text("key") != RecordKey)
                throw Refusal.Malformed($"Only \"{RecordKey}\" is stored");

            data = Utf8Text.Of(call, entry, "data");
            // A device that fetched a text that it cannot read could never weigh it, nor store over it.
            if (!RecordFormat.IsReadable(data.Bytes))
                throw Refusal.Malformed("The record is not one that a game can read back: Base64 of zlib data");
            var checksum = Crc32.HashToUInt32(data.Bytes.Span);
            if (entry.Number("checksum") != checksum)
                throw Refusal.Malformed("The checksum does not match");
            return new(data, checksum, null);
        }
        catch (Refusal refusal)
        {
            return new(data, 0, refusal);
        }
    }

    private JsonObject Store(Call call, Record record)
    {
        var account = sessions.Own(call);
        var (data, checksum, refusal) = record;
        if (refusal is not null)
            throw refusal;
        var (progress, reach, storedBy) = (Progress.Of(call.Body), Reach.Of(call.Body), StoredBy(call.Body));
        var (version, write) = Copies.Admit(database, account, call.Body);
        if (!write)
            return new() { ["version"] = version };

        database.Run($"""
            REPLACE INTO records (account, data, checksum, area, keys, level, sublevel, version, cafes, won, opened, stored_by)
            VALUES ({account}, {data.Bytes}, {checksum}, {progress.Area}, {progress.Key}, {progress.Level}, {progress.Sublevel},
              {version}, {reach.Cafes}, {reach.Won}, {reach.Opened}, {storedBy})
            """);
        // The welcome tells other devices how far the account got, even if the progress that follows this is lost.
        if (call.Body.ContainsKey("area"))
        {
            database.Run($"""
                UPDATE accounts SET area = {progress.Area}, keys = {progress.Key}, level = {progress.Level},
                  sublevel = {progress.Sublevel}
                WHERE id = {account}
                """);
        }
        return new() { ["version"] = version };
    }

    /// <summary>
    /// The installation that stores the record, as it names itself; the server only hands it back, to every device of the
    /// account. The game names itself with 32 hexadecimal characters.
    /// </summary>
    private static string? StoredBy(JsonObject body) => body.OptionalText("storedBy") switch
    {
        null or "" => null,
        { Length: <= MaxInstallation } installation when installation.All(character => character is >= ' ' and <= '~') => installation,
        _ => throw Refusal.Malformed($"\"storedBy\" is at most {MaxInstallation} printable ASCII characters"),
    };

    private JsonObject Fetch(Call call)
    {
        var account = sessions.OwnOrFound(call);
        var data = new JsonObject();
        // The record goes into the answer as the bytes that are stored, never as a string.
        if (call.Body.List("keys").Any(key => key.AsText("keys") == RecordKey)
            && database.Bytes($"SELECT data FROM records WHERE account = {account}", call.Keep) is { } stored)
        {
            var record = database.Row($"SELECT checksum, version, stored_by AS storedBy FROM records WHERE account = {account}")!;
            record.Insert(0, "data", stored);
            data[RecordKey] = record;
        }

        // A game that restores the account it found plays on as that account.
        sessions.MoveTo(call, account);
        return new() { ["Data"] = data };
    }

    private readonly record struct Record(Utf8Text Data, uint Checksum, Refusal? Refused) : IDisposable
    {
        public void Dispose() => Data.Dispose();
    }
}
