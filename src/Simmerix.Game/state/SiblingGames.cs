namespace Simmerix.Game.State;

/// <summary>The package identifiers of the sibling games: the two that reward an install, and those only advertised.</summary>
public sealed record SiblingGames(string Ovelune, string Glendary, IReadOnlyList<string> Others)
{
    /// <summary>In the order of their adverts.</summary>
    public IReadOnlyList<string> All => [Ovelune, Glendary, .. Others];
}
