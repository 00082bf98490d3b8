namespace Simmerix.Game.State;

/// <summary>The chef's dresses.</summary>
public enum DressIdType
{
    DEFAULT, Dress_Id1, Dress_Id2, Dress_Id3, Dress_Id4, Dress_Id5, Dress_Id6, Dress_Id7, Dress_Id8,
}

/// <summary>The chef's hair styles.</summary>
public enum HairIdType
{
    DEFAULT, Hair_Id1, Hair_Id2, Hair_Id3, Hair_Id4, Hair_Id5, Hair_Id6, Hair_Id7,
    Hair_Id8, Hair_Id9, Hair_Id10, Hair_Id11, Hair_Id12, Hair_Id13, Hair_Id14,
}

/// <summary>The chef's hats; the first has the value 0.</summary>
public enum HatIdType
{
    NONE = -1,
    Hat_Id1, Hat_Id2, Hat_Id3, Hat_Id4, Hat_Id5, Hat_Id6, Hat_Id7, Hat_Id8, Hat_Id9, Hat_Id10,
    Hat_Id11, Hat_Id12, Hat_Id13, Hat_Id14, Hat_Id15, Hat_Id16, Hat_Id17, Hat_Id18, Hat_Id19,
}

/// <summary>The chef's goggles; the first has the value 0.</summary>
public enum GoggleIdType
{
    NONE = -1,
    Goggle_Id1, Goggle_Id2, Goggle_Id3, Goggle_Id4, Goggle_Id5, Goggle_Id6, Goggle_Id7,
}

/// <summary>How an outfit piece is obtained.</summary>
public enum AVATAR_PURCHASE_TYPE
{
    NONE = -1,
    GEMS, COINS, WATCH_VIDEO, IAP, TASK,
}

/// <summary>Whether an outfit piece is kept, or given up when a level is started in it.</summary>
public enum AVATAR_USAGE_TYPE
{
    NONE = -1,
    ONE_TIME, UNLIMITED,
}
