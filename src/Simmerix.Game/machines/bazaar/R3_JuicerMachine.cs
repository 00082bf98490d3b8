/*
 * Pours juice into one glass at a time, driven by both the frame timer and the jug's animations. A
 * glass goes from IDLE to START_FEELING, then to FEELING when the jug has tipped, to STOP_FEELING
 * when the time is up, and to READY when the jug is upright again. The field working holds the
 * glass being served until that last movement ends, which keeps a second pouring from starting.
 * Taking a READY glass makes it IDLE, and startNextMachine picks the next one.
 */
using static Simmerix.Game.Design.RECEIPE_ID;
using static Simmerix.Game.Machines.TEAPOT_STATE;

namespace Simmerix.Game.Machines;

/// <summary>One jug fills up to three glasses in turn. The jug's own movements start and finish each pouring.</summary>
public sealed class R3_JuicerMachine : Machine
{
    private const SoundId PouringSound = SoundId.TEA_FEELING_SOUND;

    private readonly Lesson lesson = new(speed: 4, HELP_ID.HELP_R3_JUICE);
    private Glass[] glasses = [];

    /// <summary>The glass that the jug is serving.</summary>
    private Glass? working;

    /// <summary>
    /// An empty glass that the jug is not serving has no known finish, so its wait is infinite.
    /// </summary>
    public override IEnumerable<Offer> Offers => glasses.Select(glass => glass.IsEmpty
        ? Offer(OfferKind.Wait, R3_JUICE) with { SecondsLeft = glass == working ? CurrentCookingTime : float.PositiveInfinity }
        : Offer(OfferKind.Take, R3_JUICE));

    protected override string LevelParameter => "R3_JuiceMakerUpgradeLevel";

    protected override (string, INGREDIENTS_IDS)? FoodParameter => ("R3_JuiceUpgradeLevel", INGREDIENTS_IDS.R3_Juice);

    public override void Init(bool isLocked, int upgradeLevel)
    {
        base.Init(isLocked, upgradeLevel);
        // A locked machine keeps its empty array, so it offers nothing and Work finds nothing to
        // give.
        if (isLocked)
            return;

        OpenSlots(MachineDeseigner.Quantity(MachineType, upgradeLevel));
        glasses = [.. Slots.Select(slot => new Glass(slot.Figure))];
        foreach (var glass in glasses)
        {
            glass.Figure.Animator.OnExit("tip", () => OnJugTipped(glass));
            glass.Figure.Animator.OnExit("right", () => OnJugRighted(glass));
        }

        startNextMachine();
    }

    protected override void OnFrame()
    {
        if (!IsPlaying || working is not { State: FEELING } glass)
            return;

        if (CurrentCookingTime > 0)
        {
            PouringSound.KeepPlaying();
            CurrentCookingTime = lesson.CountDown(CurrentCookingTime);
            glass.ShowFilled(1 - CurrentCookingTime / CurrentMaxCookingTime);
            return;
        }

        PouringSound.StopPlaying();
        // Marking the glass full also resets its quarters to 0, so the full picture takes over
        // from the partial one.
        glass.IsEmpty = false;
        glass.State = STOP_FEELING;
        glass.Figure.PunchIfStill();
    }

    protected override void ShowTap(CLICKED_IDS part)
    {
        foreach (var glass in glasses)
            glass.Figure.PunchIfStill();
    }

    // A glass snatched from under the jug does not end the visit, so the chef may leave with two.
    protected override bool Work(Chef chef)
    {
        var tookOne = false;
        foreach (var glass in glasses)
        {
            if (glass.IsEmpty || !chef.Receive(R3_JUICE))
                continue;

            tookOne = true;
            glass.IsEmpty = true;
            // A glass taken in STOP_FEELING keeps that state, and OnJugRighted frees it later.
            if (glass.State == READY)
            {
                glass.State = IDLE;
                startNextMachine();
                break;
            }
        }

        return tookOne;
    }

    private static void OnJugTipped(Glass glass)
    {
        if (glass.State == START_FEELING)
            glass.State = FEELING;
    }

    private void OnJugRighted(Glass glass)
    {
        if (glass.State != STOP_FEELING)
            return;

        // A glass taken before the jug was upright is empty again, so it goes back in line instead
        // of becoming READY.
        glass.State = glass.IsEmpty ? IDLE : READY;
        // This must be cleared first, or startNextMachine would return at once.
        working = null;
        startNextMachine();
    }

    private void startNextMachine()
    {
        if (working is not null)
            return;

        working = Array.Find(glasses, glass => glass.State == IDLE);
        if (working is not null)
        {
            InitReciepeData(R3_JUICE);
            working.State = START_FEELING;
        }

        SetState(working is null ? MACHINE_STATE.IDLE : MACHINE_STATE.START_COOKING);
        // With no glass to fill, the jug rests at the first one.
        foreach (var glass in glasses)
            glass.Figure.Animator.Set("Jug", glass == (working ?? glasses[0]));
    }

    /// <summary>A glass's place, which keeps its figure up to date.</summary>
    private sealed class Glass(Figure figure)
    {
        public Figure Figure => figure;

        public TEAPOT_STATE State
        {
            get;
            set
            {
                field = value;
                figure.Animator.Set("MachineState", (int)value);
            }
        } = IDLE;

        public bool IsEmpty
        {
            get;
            set
            {
                field = value;
                figure.Animator.Set("Full", !value);
                ShowFilled(0);
            }
        } = true;

        /// <summary>
        /// The cast rounds down: with 1 s left of 4, the share is 0.75 and 3 quarters show; at 0.7
        /// only 2 do.
        /// </summary>
        public void ShowFilled(float share) => figure.Animator.Set("Quarters", (int)(share * 4));
    }
}
