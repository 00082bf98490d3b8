using System.IO.Compression;
using Microsoft.AspNetCore.Routing;

namespace Simmerix.Server;

/// <summary>What anyone may fetch without a key: a few pages, the profile pictures and the location packs.</summary>
internal static class Site
{
    private static readonly (string Path, string File)[] Pages =
    [
        ("/", "invitation.html"),
        ("/join", "invitation.html"),
        ("/online", "online.html"),
        ("/QuiboPrivacy/privacy_policy.html", "privacy.html"),
        ("/store", "store.html"),
        ("/store/apps/developer", "store.html"),
    ];

    public static void Map(IEndpointRouteBuilder routes, string packsFolder)
    {
        foreach (var (path, file) in Pages)
            routes.MapGet(path, Shipped($"pages/{file}", "text/html; charset=utf-8").ExecuteAsync);
        routes.MapGet("/page.css", Shipped("pages/page.css", "text/css").ExecuteAsync);

        MapNamed(routes, "/graph/{name}/picture", name => Shipped($"pictures/{name}.png", "image/png"));
        MapNamed(routes, "/AssetBundles/Simmerix/{name}", name => Pack(Path.GetFullPath(Path.Combine(packsFolder, name))));
        MapNamed(routes, "/Simmerix/{name}", name => Pack(Path.GetFullPath(Path.Combine(packsFolder, name))));
    }

    /// <summary>The name becomes part of a file's path, so it may hold only letters, digits and underscores.</summary>
    private static void MapNamed(IEndpointRouteBuilder routes, string pattern, Func<string, IResult> answer) =>
        routes.MapGet(pattern, http =>
        {
            var name = (string)http.GetRouteValue("name")!;
            var isPlain = name.All(letter => char.IsAsciiLetterOrDigit(letter) || letter == '_');
            return (isPlain ? answer(name) : Results.NotFound()).ExecuteAsync(http);
        });

    private static IResult Shipped(string name, string type) => FileAt(ServerOptions.Shipped(name), type);

    private static IResult FileAt(string path, string type) => File.Exists(path) ? Results.File(path, type) : Results.NotFound();

    /// <summary>A pack is a folder, zipped as it is asked for, or a ready zip file.</summary>
    private static IResult Pack(string path)
    {
        if (!Directory.Exists(path))
            return FileAt(path + ".zip", "application/zip");
        using var archive = new MemoryStream();
        ZipFile.CreateFromDirectory(path, archive);
        return Results.Bytes(archive.ToArray(), "application/zip");
    }
}
