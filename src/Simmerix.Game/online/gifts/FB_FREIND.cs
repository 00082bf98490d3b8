/*
 * Turns a friend's JSON entry into the record that gift rows show and that gifts and waits are
 * matched to by id.
 */
using System.Text.Json.Nodes;
using static Simmerix.Game.Online.TarnwickConstants;

namespace Simmerix.Game.Online;

/// <summary>Where a player's picture comes from.</summary>
public enum AVTAR_ID { AVTAR_NONE = -1, AVTAR_FB }

/// <summary>A friend who plays too.</summary>
public sealed record FB_FREIND(long userID, string fbId, string userName, string picUrl, AVTAR_ID avtar)
{
    /// <summary>
    /// Set once on construction, so a copy made by `with` keeps the former name even if userName
    /// changes.
    /// </summary>
    public string ShownName { get; } = Util.getUserName(userID.ToString(), userName);

    public static FB_FREIND Read(JsonObject friend) => new(
        friend.GetLong(ATTRIBUTE_USER_ID),
        friend.GetString(FB_ID_ATTRIBUTE_STRING),
        friend.GetString(ATTRIBUTE_name),
        friend.GetString(ATTRIBUTE_picUrl),
        (AVTAR_ID)friend.GetInt(ATTRIBUTE_avtar));
}
