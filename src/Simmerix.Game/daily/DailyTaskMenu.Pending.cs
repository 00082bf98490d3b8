namespace Simmerix.Game.Daily;

/// <summary>The list of daily tasks.</summary>
public sealed partial class DailyTaskMenu : Popup;
