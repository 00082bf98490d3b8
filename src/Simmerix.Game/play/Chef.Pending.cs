/*
 * Answers questions about the cook with fixed values: he is free and both hands have priority 0.
 * The other methods here do nothing, so calling them changes no later answer.
 */
namespace Simmerix.Game.Play;

/// <summary>The player's cook, who visits the tapped machines with his two hands.</summary>
public sealed partial class Chef : Singleton<Chef>
{
    public void AddTarget(Machine machine, CLICKED_IDS clickId) { }
    public bool IsChefFree() => true;
    /// <summary>
    /// A new object on each call, so a change made to it is not seen by the next caller.
    /// </summary>
    public HandObject getLeftHandObject() => new();
    public HandObject getRightHandObject() => new();
    public int getLeftHandPriority() => 0;
    public int getRightHandPriority() => 0;
    public void SetLeftHandValues(RECEIPE_ID id, int quality) { }
    public void SetRightHandValues(RECEIPE_ID id, int quality) { }
    public void ResetLeftHandValues() { }
    public void ResetRightHandValues() { }
}
