/*
 * Holds one invitation, whose Type is the key by which GiftPlayerProfile finds the first match and
 * removes it.
 */
namespace Simmerix.Game.Online;

/// <summary>An invitation held on this device.</summary>
public sealed record FBInvitationData(
    string Type, long FromUserId, string Fb_Id = "", string Name = "", string PicUrl = "", int Avtar = 0)
{
    public const string Type_Return_Gift = "ReturnGift";
    public const string Type_App_Invite = "AppInvite";
}
