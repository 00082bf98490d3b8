namespace Simmerix.Game.Machines;

public abstract partial class Machine
{
    /// <summary>The visits that are queued and not yet made.</summary>
    public int TickCount { get; set; }

    public Node TickGameObject { get; private set; } = null!;

    public IReadOnlyList<ClickDetector> Parts { get; private set; } = [];

    /// <summary>False while the machine drops taps altogether.</summary>
    protected virtual bool TakesTaps => true;

    /// <summary>The node to tap for the whole machine or for one of its parts.</summary>
    public Node TapTarget(CLICKED_IDS part = CLICKED_IDS.NONE) => part == CLICKED_IDS.NONE ? this : Part(part);

    public ClickDetector Part(CLICKED_IDS part) => Parts.First(detector => detector.clickedId == part);

    /// <summary>A tap on one part of the machine, or on the whole of it.</summary>
    public virtual void OnMousePressed(CLICKED_IDS clickId)
    {
        // The tutorial is asked last, because a tap that it lets through moves it on.
        if (!IsPlaying || IsLocked || !TakesTaps || IsRefusedByTutorial(clickId))
            return;

        MachineClickSound();
        if (clickId == CLICKED_IDS.NONE)
            Body.Animator.Trigger("Clicked");
        else
            Part(clickId).ingredient?.setClicked();
        ShowTap(clickId);
        Chef.Existing?.AddTarget(this, clickId);
    }

    public void ShowTick()
    {
        TickCount++;
        TickGameObject.Active = true;
    }

    public static void MachineClickSound() => SoundManager.Instance.PlaySound(SoundId.BUTTON_PRESS_SOUND);

    protected override void OnPress(Vector2 point) => OnMousePressed(CLICKED_IDS.NONE);

    /// <summary>Answers an accepted tap, on top of the figure's own "Clicked" clip.</summary>
    protected virtual void ShowTap(CLICKED_IDS part) => this.PunchIfAtRest();

    private bool IsRefusedByTutorial(CLICKED_IDS part) =>
        HelpGenerator.Instance.IsInValidMachinePress(MachineType, MachineId, part);

    private IEnumerable<Wait> DisableTick()
    {
        yield return Wait.EndOfFrame;
        TickCount = Math.Max(TickCount - 1, 0);
        TickGameObject.Active = TickCount > 0;
    }
}
