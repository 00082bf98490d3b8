/*
 * Names the icon pictures by path, in constants that other code hands to Kit.Icon, which fits them
 * to a size, or to Inline. Inline puts the path in double square brackets, the form in which a
 * label's text carries a picture: Coin becomes "[[ui/icons/coin]]". PriceButton joins that mark
 * with an amount, so a price of 50 in coins gives the text "[[ui/icons/coin]] 50". Nothing here
 * checks that a picture exists under a path, so a constant and its picture have to be renamed
 * together.
 */
namespace Simmerix.Game.Presentation;

/// <summary>The pictures of the shared icons: 64 pixels square around their pivot.</summary>
public static class Icons
{
    public const string Coin = "ui/icons/coin";
    public const string Gem = "ui/icons/gem";
    public const string Supply = "ui/icons/supply";
    public const string Heart = "ui/icons/heart";
    public const string Key = "ui/icons/key";
    public const string Ticket = "ui/icons/ticket";
    public const string Lollipop = "ui/icons/lollipop";
    public const string Star = "ui/icons/star";
    public const string StarEmpty = "ui/icons/star-empty";
    public const string Xp = "ui/icons/xp";
    public const string Gift = "ui/icons/gift";
    public const string Trophy = "ui/icons/trophy";
    public const string Clock = "ui/icons/clock";
    public const string Customer = "ui/icons/customer";
    public const string Friends = "ui/icons/friends";
    public const string Dish = "ui/icons/dish";
    public const string Flame = "ui/icons/flame";
    public const string Bin = "ui/icons/bin";
    public const string NoBurn = "ui/icons/no-burn";
    public const string NoWaste = "ui/icons/no-waste";
    public const string ExtraTip = "ui/icons/extra-tip";
    public const string InstantCook = "ui/icons/instant-cook";
    public const string Infinity = "ui/icons/infinity";
    /// <summary>
    /// ItemTile keeps it switched off in its top right corner at first, and AvatarAlertMenu shows
    /// it at 140.
    /// </summary>
    public const string Lock = "ui/icons/lock";
    /// <summary>
    /// ItemTile places it at the position of its Lock, so the two overlap if both are switched on.
    /// </summary>
    public const string Tick = "ui/icons/tick";
    public const string Cross = "ui/icons/cross";
    public const string Bell = "ui/icons/bell";
    public const string Globe = "ui/icons/globe";
    public const string Book = "ui/icons/book";
    public const string Upgrade = "ui/icons/upgrade";
    public const string Video = "ui/icons/video";
    public const string Plus = "ui/icons/plus";
    public const string Check = "ui/icons/check";
    public const string Arrow = "ui/icons/arrow";
    public const string Back = "ui/icons/back";
    public const string Pause = "ui/icons/pause";
    public const string Play = "ui/icons/play";
    public const string Home = "ui/icons/home";
    public const string Replay = "ui/icons/replay";
    public const string Gear = "ui/icons/gear";
    public const string Sound = "ui/icons/sound";
    public const string SoundOff = "ui/icons/sound-off";
    public const string Music = "ui/icons/music";
    public const string MusicOff = "ui/icons/music-off";
    public const string Info = "ui/icons/info";
    public const string Cart = "ui/icons/cart";

    /// <summary>The icon as part of a label's text.</summary>
    public static string Inline(string icon) => $"[[{icon}]]";
}
