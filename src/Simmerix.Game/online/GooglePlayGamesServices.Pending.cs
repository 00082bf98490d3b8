namespace Simmerix.Game.Online;

/// <summary>Keeps the achievements and scores of the games service.</summary>
public sealed partial class GooglePlayGamesServices : Singleton<GooglePlayGamesServices>
{
    public void AddCoins(long score) { }
}
