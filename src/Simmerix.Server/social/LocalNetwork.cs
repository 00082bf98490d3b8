using System.Text.Json;

namespace Simmerix.Server;

/// <summary>Someone who can be signed in as.</summary>
internal sealed record Person(string Id, string Name)
{
    public string PictureAddress(HttpRequest request) => $"{request.Scheme}://{request.Host}/graph/{Id}/picture?type=large";
}

/// <summary>
/// The stand-in for a social network: a few people without passwords, all friends of each other. It hands out the tokens that
/// the profile server checks, and is the one class to replace for a real network.
/// </summary>
internal sealed class LocalNetwork(Database database)
{
    /// <summary>A token that goes unused this long is forgotten; a game that keeps playing keeps its token.</summary>
    private static readonly long TokenLifetime = (long)TimeSpan.FromDays(90).TotalMilliseconds;

    /// <summary>Each sign-in makes a token, so only a person's newest few are kept, one for each of their devices.</summary>
    private const int TokensPerPerson = 10;

    public IReadOnlyList<Person> People { get; } =
        JsonSerializer.Deserialize<Person[]>(File.ReadAllText(ServerOptions.Shipped("people.json")), JsonSerializerOptions.Web)!;

    public void Map(Api api)
    {
        api.Post("network/people", List);
        api.Post("network/signin", SignIn);
    }

    public bool IsTokenOf(string socialId, string token) => database.Run($"""
        UPDATE tokens SET used = {database.Now}
        WHERE hash = {Secrets.Hash(token)} AND social_id = {socialId} AND used >= {database.Now - TokenLifetime}
        """) == 1;

    public static JsonObject Describe(Person person, Call call) =>
        new() { ["fb_id"] = person.Id, ["name"] = person.Name, ["picUrl"] = person.PictureAddress(call.Http.Request) };

    private JsonObject List(Call call) => new() { ["Data"] = new JsonArray([.. People.Select(p => Describe(p, call))]) };

    private JsonObject SignIn(Call call)
    {
        var socialId = call.Body.Text("fb_id");
        var person = People.FirstOrDefault(person => person.Id == socialId) ?? throw Refusal.Forbidden("No such person");
        var token = Secrets.DrawToken();
        database.Run($"DELETE FROM tokens WHERE used < {database.Now - TokenLifetime}");
        database.Run($"INSERT INTO tokens (hash, social_id, used) VALUES ({Secrets.Hash(token)}, {socialId}, {database.Now})");
        database.Run($"""
            DELETE FROM tokens WHERE social_id = {socialId} AND hash NOT IN (
              SELECT hash FROM tokens WHERE social_id = {socialId} ORDER BY used DESC, rowid DESC LIMIT {TokensPerPerson})
            """);
        var answer = Describe(person, call);
        answer["accessToken"] = token;
        return answer;
    }
}
