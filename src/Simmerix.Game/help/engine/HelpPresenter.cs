namespace Simmerix.Game.Help;

/// <summary>Runs one tutorial at a time, a step at a time. A scene's own presenter says what each step looks like.</summary>
public abstract class HelpPresenter<THelp, TPosition, TStep> : Node
    where THelp : struct, Enum
    where TPosition : struct, Enum
    where TStep : HelpStep<TPosition>, new()
{
    private readonly HelpTable<THelp, TStep> table;
    private readonly TStep noStep = new();
    private readonly Queue<TStep> currentHelpSteps = new();
    private bool stepActive;
    private bool TouchToContinueAllowed;

    protected HelpPresenter(HelpTable<THelp, TStep> table, THelp none)
    {
        (this.table, HelpId) = (table, none);
        View = Add(new HelpView(TouchToContinue));
    }

    public HelpView View { get; }

    public bool IsShowingHelp { get => View.IsTeaching; set => View.IsTeaching = value; }

    /// <summary>The running tutorial, or the one that was asked for last.</summary>
    public THelp HelpId { get; set; }

    /// <summary>The steps of the running tutorial that are done.</summary>
    public int StepCount { get; set; }

    public int MaxCount { get; private set; }

    /// <summary>Something is on the move, and the step keeps out of sight until it has arrived.</summary>
    public virtual bool IsWalking { get; protected set; }

    /// <summary>False during the scene's first frame.</summary>
    protected bool IsLoaded { get; private set; }

    /// <summary>Whether the three lines that trace a tutorial's start go to the log.</summary>
    protected virtual bool LogsCreation => true;

    /// <summary>The current step; with none left, one at the position that stands for none.</summary>
    public TStep GetStep() => currentHelpSteps.TryPeek(out var step) ? step : noStep;

    public TPosition GetStepID() => GetStep().Step_Id;

    public bool IsRunning(THelp help) => IsShowingHelp && EqualityComparer<THelp>.Default.Equals(HelpId, help);

    public bool IsAt(TPosition position) => IsShowingHelp && EqualityComparer<TPosition>.Default.Equals(GetStepID(), position);

    public void CreateHelp(THelp help)
    {
        if (!GameData.Instance.FTUE || IsShowingHelp)
            return;
        (HelpId, StepCount, IsWalking) = (help, 0, false);
        currentHelpSteps.Clear();
        OnCreatingHelp();

        var index = table.GetHelpStepsIndex(help);
        Trace($"index ----{index}");
        if (index < 0 || table.GetHelpSteps(index) is not [_, ..] steps)
            return;
        foreach (var step in steps)
            currentHelpSteps.Enqueue(step);
        (IsShowingHelp, MaxCount) = (true, steps.Count);
        Trace("IsShowingHelp ----True");
        GenerateStep();
        Trace($"GenerateStep Help Created----{MaxCount}");
    }

    /// <summary>Ends the current step, and with the last one the tutorial.</summary>
    public void IncrementStep()
    {
        if (!IsShowingHelp || !currentHelpSteps.TryDequeue(out _))
            return;
        StepCount++;
        if (currentHelpSteps.Count > 0)
        {
            GenerateStep();
            return;
        }

        Stop();
        OnHelpEnded();
    }

    /// <summary>Shows the current step, in place of whatever was showing.</summary>
    public void GenerateStep()
    {
        Withdraw();
        if (!IsShowingHelp || IsWalking || !currentHelpSteps.TryPeek(out var step))
            return;
        stepActive = Present(step);
        if (stepActive && step.waitTime != 0)
            After(step.waitTime, IncrementStep);
    }

    /// <summary>What an accepted press set going has arrived.</summary>
    public virtual void ResetWalking() => IsWalking = false;

    public void OkPressed()
    {
        SoundManager.Instance.PlaySound(SoundId.BUTTON_PRESS_SOUND);
        IncrementStep();
    }

    public void AllowTouchToContinue() => View.TochToContinueObject.Active = TouchToContinueAllowed = IsShowingHelp;

    public void TouchToContinue()
    {
        if (TouchToContinueAllowed)
            IncrementStep();
    }

    /// <summary>Dresses the cleared <see cref="View"/>. False if it is too early: it is tried again next frame.</summary>
    protected abstract bool Present(TStep step);

    /// <summary>Runs for a tutorial that may start, before the table is searched for it.</summary>
    protected virtual void OnCreatingHelp() { }

    /// <summary>Runs after the last step, and not for a tutorial that was stopped.</summary>
    protected virtual void OnHelpEnded() { }

    /// <summary>Ends the tutorial where it stands.</summary>
    protected void Stop()
    {
        IsShowingHelp = false;
        Withdraw();
    }

    protected override void OnFrame()
    {
        if (IsShowingHelp && (IsWalking ? stepActive : !stepActive))
            GenerateStep();
        IsLoaded = true;
    }

    private void Withdraw()
    {
        stepActive = TouchToContinueAllowed = false;
        View.Clear();
    }

    private void Trace(string line)
    {
        if (LogsCreation)
            Log.Info(line);
    }
}
