namespace Simmerix.Engine;

// What a host calls to run the game.
public static partial class Stage
{
    public static void Boot(Platform platform, Action start)
    {
        Platform = platform;
        Log.Sink = platform.Logger;
        Time = new GameTime(platform.Clock);
        Random = new Dice(platform.Seed);
        FinishBrokenSave(platform.Files);
        Saves = new SaveBatch(platform.Files);
        Settings = new StoredSettings(platform.Files, Saves);
        Mailbox = new Mailbox();
        Http = new WebClient(platform.Network, Mailbox);
        Scheduler = new Scheduler();
        Root = Node.NewRoot();
        Finder = new NodeFinder(Root);
        Input = new Input(Root, platform.Clock);
        Log.Guard(start);
        LoadRequestedScene();
        Saves.SaveIfRequested();
    }

    /// <summary>Advances the game by one sixtieth of a second.</summary>
    public static void Step()
    {
        stepping = true;
        StepCosts?.Clear();
        try
        {
            Time.Advance();
            using (Engine.StepCosts.Time("taps"))
                Input.Dispatch();
            using (Engine.StepCosts.Time("answers"))
                Mailbox.Deliver();
            Scheduler.Step();
            LoadRequestedScene();
        }
        finally
        {
            stepping = false;
        }
        // Whatever this step changed is on disk before it is drawn.
        using (Engine.StepCosts.Time("save"))
            Saves.SaveIfRequested();
    }

    public static void Draw(DrawList list) => list.Collect(Root);

    public static void Focus(bool focused)
    {
        if (!focused)
            Input.CancelPress();
        Broadcast(node => node.RaiseFocus(focused));
        SaveUnlessStepping();
    }

    public static void Pause(bool paused)
    {
        Broadcast(node => node.RaisePause(paused));
        SaveUnlessStepping();
    }

    /// <summary>How long the requests of a quit may take to be answered before the game ends.</summary>
    public static readonly TimeSpan AnswersAtQuit = TimeSpan.FromSeconds(2);

    /// <summary>Runs the quit handlers. The game takes no further step.</summary>
    public static void Shutdown()
    {
        RaiseSceneEnding();
        Broadcast(node => node.RaiseQuit());
        Saves.SaveIfRequested();
        // What the quit handlers have just sent gets a moment to be answered, and an answer that came in it is applied
        // and saved, so that the game knows next time what the server did with it.
        Http.WaitForAnswers(AnswersAtQuit);
        Mailbox.Deliver();
        Scheduler.ResumeAnswered();
        Saves.SaveIfRequested();
        Http.Dispose();
    }

    // A pause that the game itself asks for, in the middle of a step, saves with the rest of that step.
    private static void SaveUnlessStepping()
    {
        if (!stepping)
            Saves.SaveIfRequested();
    }

    private static void FinishBrokenSave(DataFolder files)
    {
        try
        {
            files.FinishCommit();
        }
        catch (Exception failure) when (DataFolder.IsDiskFailure(failure))
        {
            Log.Warning($"The last save could not be put in place, so it is read where it lies: {failure.Message}");
        }
    }

    private static void Broadcast(Action<Node> raise)
    {
        foreach (var node in Root.Descendants().Where(node => node.IsActiveInTree).ToList())
            Log.Guard(node, raise);
    }

    private static void RaiseSceneEnding()
    {
        foreach (var handler in Delegate.EnumerateInvocationList(SceneEnding))
            Log.Guard(handler);
    }

    private static void LoadRequestedScene()
    {
        if (nextScene is not { } build)
            return;
        nextScene = null;
        if (Scene is not null)
            RaiseSceneEnding();
        var timing = Engine.StepCosts.Time("building");
        Scene?.Destroy();
        Log.Guard(build, static build =>
        {
            Scene = build();
            Root.Insert(0, Scene);
        });
        timing.Kind = Scene?.GetType();
        timing.Dispose();
        // The new scene is drawn this frame, so let it arrange itself first.
        Scheduler.RunStartHandlers();
    }
}
