/*
 * Asks a running server for its pages, pictures and packs over plain HTTP. The base class starts a
 * new server for each test and supplies the folder in which the pack test lays out its files.
 */
using System.IO.Compression;
using System.Net;

namespace Simmerix.Server.Tests;

public sealed class SiteTests : ServerTest
{
    [Fact]
    public async Task Every_page_and_every_persons_picture_is_there()
    {
        var visitor = new Player(Address);
        var pictures = (await visitor.Post("network/people"))["Data"]!.AsArray().Select(person => (string)person!["picUrl"]!);
        string[] pages = ["?link=x", "join/?InvitedBy=x", "online", "QuiboPrivacy/privacy_policy.html", "store?id=x", "page.css"];

        // GetByteArrayAsync throws on a failure status, so a missing page fails here as an empty
        // one does.
        foreach (var path in pictures.Concat(pages))
            Assert.NotEmpty(await visitor.Http.GetByteArrayAsync(path));
    }

    [Theory]
    [InlineData("AssetBundles/Simmerix/")]
    [InlineData("Simmerix/")]
    public async Task Packs_come_as_zip_files_and_only_from_their_folder(string path)
    {
        var pack = Directory.CreateDirectory(Path.Combine(Folder, "packs", "Loose_1")).FullName;
        File.WriteAllText(Path.Combine(pack, "Version.json"), "{}");
        ZipFile.CreateFromDirectory(pack, Path.Combine(Folder, "packs", "Zipped_1.zip"));
        // Lies one level above the packs folder, so a name that climbed out would find a real
        // file.
        ZipFile.CreateFromDirectory(pack, Path.Combine(Folder, "Secret.zip"));
        var http = new Player(Address).Http;

        foreach (var name in new[] { "Loose_1", "Zipped_1" })
        {
            // Reading only the headers first keeps HttpClient from buffering the body and working
            // out a length that the server did not send.
            using var response = await http.GetAsync(path + name, HttpCompletionOption.ResponseHeadersRead);
            Assert.NotNull(response.Content.Headers.ContentLength);
            using var archive = new ZipArchive(await response.Content.ReadAsStreamAsync());
            Assert.Equal("Version.json", Assert.Single(archive.Entries).FullName);
        }

        foreach (var name in new[] { "Missing", "..%2FSecret", "..%5CSecret", "%2E%2E/Secret" })
            Assert.Equal(HttpStatusCode.NotFound, (await http.GetAsync(path + name)).StatusCode);
    }
}
