using System.Diagnostics;
using System.Runtime.InteropServices;
using SDL;

namespace Simmerix.Desktop;

/// <summary>Steps the stage sixty times a second and draws it, until the game, the window or a signal says stop.</summary>
public sealed class GameLoop(GameWindow window)
{
    private const int MostStepsBetweenFrames = 5;
    private const int MinimisedNapMilliseconds = 200;

    private static readonly TimeSpan Step = TimeSpan.FromSeconds(1.0 / GameTime.StepsPerSecond);

    // A display's refresh wobbles around the step; without slack that would show as a skipped and a doubled frame.
    private static readonly TimeSpan Slack = Step / 4;

    private volatile bool signalled;

    /// <summary>Runs after every frame, and now and then while the window is minimised.</summary>
    public Action? Tick { get; init; }

    /// <summary>Runs once the window is hidden at the end, before the quit waits for anything.</summary>
    public Action? Hidden { get; init; }

    public void Run()
    {
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, OnSignal);
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, OnSignal);
        using var hangUp = PosixSignalRegistration.Create(PosixSignal.SIGHUP, OnSignal);
        Stage.Step();
        window.Draw();
        Log.Info($"First frame, drawn by the {window.RendererName} renderer");

        var clock = Stopwatch.StartNew();
        var nextStep = Step;
        while (!signalled && !window.CloseRequested && !Stage.QuitRequested)
        {
            window.PumpEvents(window.IsMinimised ? MinimisedNapMilliseconds : 0);
            if (window.IsMinimised)
                nextStep = clock.Elapsed;
            else if (window.StillWaiting)
                nextStep = Still(clock);
            else
                nextStep = Frame(clock, nextStep);
            Tick?.Invoke();
        }

        // The quit may wait for a server's answers; the player, who has closed the window, neither sees nor hears it.
        window.Hide();
        Hidden?.Invoke();
        Stage.Shutdown();
        Log.Info("Quit");
    }

    private TimeSpan Frame(Stopwatch clock, TimeSpan nextStep)
    {
        if (nextStep - clock.Elapsed is var early && early > Slack)
        {
            SDL3.SDL_DelayNS((ulong)early.TotalNanoseconds);
            return nextStep;
        }

        var (began, scene) = (Stopwatch.GetTimestamp(), Stage.Scene);
        for (var steps = 0; steps < MostStepsBetweenFrames && nextStep <= clock.Elapsed + Slack; steps++, nextStep += Step)
            Stage.Step();
        window.Draw(began);
        // After a long stall the game goes on from where it was, and does not race to catch up; so it does after the build of a
        // scene, behind the shut curtain, which then parts from shut.
        return Stage.Scene != scene || clock.Elapsed - nextStep > Step * MostStepsBetweenFrames ? clock.Elapsed : nextStep;
    }

    private TimeSpan Still(Stopwatch clock)
    {
        window.WhileStill();
        return clock.Elapsed;
    }

    private void OnSignal(PosixSignalContext signal) => signalled = signal.Cancel = true;
}
