namespace Simmerix.Game.Machines;

/// <summary>The tutorials that teach a machine, during which it works <paramref name="speed"/> times as fast.</summary>
public sealed class Lesson(float speed, params HELP_ID[] helps)
{
    public static Lesson None => new(1);

    public bool IsShowing => HelpGenerator.Instance.IsShowingHelp && Array.IndexOf(helps, HelpGenerator.Instance.HelpId) >= 0;

    /// <summary>The seconds that a timer loses in this frame.</summary>
    public float Step => Stage.Time.Delta * (IsShowing ? speed : 1);

    /// <summary>All the tutorials from one to another.</summary>
    public static Lesson Range(float speed, HELP_ID first, HELP_ID last) =>
        new(speed, [.. Enumerable.Range((int)first, last - first + 1).Select(id => (HELP_ID)id)]);

    /// <summary>What is left of a cooking time after this frame.</summary>
    public float CountDown(float seconds) =>
        DecorativeAndPowerUpManager.Instance.IsPowerUpEnabled(POWERUP_ID.INSTANT_COOK) ? 0 : seconds - Step;

    /// <summary>Moves the tutorial on if it is waiting for the machine.</summary>
    public void Advance()
    {
        if (IsShowing && HelpGenerator.Instance.GetStepID() == HELP_POSTION_ID.HELP_POS_COOKING)
            HelpGenerator.Instance.IncrementStep();
    }
}
