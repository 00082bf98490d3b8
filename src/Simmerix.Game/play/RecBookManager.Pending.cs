namespace Simmerix.Game.Play;

/// <summary>The book of the level's recipes.</summary>
public sealed partial class RecBookManager : Singleton<RecBookManager>
{
    public void Reset() { }
    public void AddReceipeToList(RECEIPE_ID recId) { }
    public void setList() { }
}
