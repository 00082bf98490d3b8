namespace Simmerix.Game.State;

/// <summary>The package identifiers of the two sibling games that reward an install.</summary>
public sealed record SiblingGames(string Ovelune, string Glendary);
