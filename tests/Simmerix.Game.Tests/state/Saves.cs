/*
 * Turns JSON into save text and back: UTF-8, then zlib, then Base64. Tests use it to read what a
 * TestGame wrote or to restart the game on a file of their own.
 */
using System.IO.Compression;
using System.Text;
using System.Text.Json.Nodes;

namespace Simmerix.Game.Tests.State;

/// <summary>Reads and writes save files with the framework alone, so that the game's own codec is not its own judge.</summary>
internal static class Saves
{
    public const string Name = "Simmerix.json";

    public static string Pack(string json)
    {
        var packed = new MemoryStream();
        using (var zlib = new ZLibStream(packed, CompressionLevel.Fastest))
            zlib.Write(Encoding.UTF8.GetBytes(json));
        // The inner scope has closed the zlib stream by now, which writes its last block; ToArray
        // still works on the closed MemoryStream.
        return Convert.ToBase64String(packed.ToArray());
    }

    public static string SavedText(this TestGame game)
    {
        var packed = Convert.FromBase64String(File.ReadAllText(game.Files.PathOf(Name)));
        return new StreamReader(new ZLibStream(new MemoryStream(packed), CompressionMode.Decompress)).ReadToEnd();
    }

    public static JsonObject Saved(this TestGame game) => JsonNode.Parse(game.SavedText())!.AsObject();

    public static TestGame RestartOn(this TestGame game, string fileText)
    {
        // Quitting first keeps a save made on closing from replacing fileText.
        File.WriteAllText(game.Quit().Files.PathOf(Name), fileText);
        return game.Start();
    }

    public static JsonNode Area(this JsonObject record, int area) => record["areas"]![area]!;

    public static JsonNode Progress(this JsonObject record, int area) => record.Area(area)["AreaLevelData"]!;
}
