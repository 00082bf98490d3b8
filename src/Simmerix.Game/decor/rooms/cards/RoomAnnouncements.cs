namespace Simmerix.Game.Decor;

/// <summary>Introduces the decoration rooms, and has the map's tutorial lead to them.</summary>
public sealed class RoomIntroduction() : RoomNotice(
    () => StringConstant.RoomTittle,
    new RoomPicture(0, PictureWidth),
    () => StringConstant.RoomIntroMsg,
    () => StringConstant.Start)
{
    public override void StartPressed()
    {
        MapHelpGenerator.Instance?.TempAreaIndex = LevelDesigner.Instance.AreaIndex;
        MapHelpGenerator.Instance?.CreateHelp(MAP_HELP_ID.HELP_GAME_DECOR_ROOM_HELP);
        GameManager.Instance?.CloseRoomFTUEPanel();
    }
}

/// <summary>Says when the decoration rooms open.</summary>
public sealed class RoomUnlock() : RoomNotice(
    () => StringConstant.RoomTittle,
    new RoomPicture(0, PictureWidth).With(Kit.Icon(Icons.Lock, 96)),
    () => StringConstant.RoomUnlockMsg,
    () => StringConstant.Ok)
{
    public override void StartPressed() => GameManager.Instance?.CloseRoomUnlockPanel();
}
