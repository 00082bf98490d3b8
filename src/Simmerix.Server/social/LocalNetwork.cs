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
    public IReadOnlyList<Person> People { get; } =
        JsonSerializer.Deserialize<Person[]>(File.ReadAllText(ServerOptions.Shipped("people.json")), JsonSerializerOptions.Web)!;

    public void Map(Api api)
    {
        api.Post("network/people", List);
        api.Post("network/signin", SignIn);
    }

    public bool IsTokenOf(string socialId, string token) =>
        database.Text($"SELECT social_id FROM tokens WHERE hash = {Secrets.Hash(token)}") == socialId;

    public static JsonObject Describe(Person person, Call call) =>
        new() { ["fb_id"] = person.Id, ["name"] = person.Name, ["picUrl"] = person.PictureAddress(call.Http.Request) };

    private JsonObject List(Call call) => new() { ["Data"] = new JsonArray([.. People.Select(p => Describe(p, call))]) };

    private JsonObject SignIn(Call call)
    {
        var socialId = call.Body.Text("fb_id");
        var person = People.FirstOrDefault(person => person.Id == socialId) ?? throw Refusal.Forbidden("No such person");
        var token = Secrets.DrawToken();
        database.Run($"INSERT INTO tokens (hash, social_id) VALUES ({Secrets.Hash(token)}, {socialId})");
        var answer = Describe(person, call);
        answer["accessToken"] = token;
        return answer;
    }
}
