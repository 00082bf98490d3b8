namespace Simmerix.Game.State;

/// <summary>The package identifiers of the two sibling games that reward an install.</summary>
public sealed record SiblingGames(string Ovelune, string Glendary);

/// <summary>A public page that proves a connection by carrying the marker in its first 80 characters.</summary>
public sealed record InternetCheck(string Url, string Marker);
