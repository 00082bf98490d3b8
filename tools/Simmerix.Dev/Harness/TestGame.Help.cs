namespace Simmerix.Dev;

// Being taught.
public sealed partial class TestGame
{
    private const float ReadingSeconds = 0.4f;

    /// <summary>What the tutorial of this scene shows; null while none runs.</summary>
    public static HelpView? Tutorial => Stage.Find<HelpView>() is { IsTeaching: true } view ? view : null;

    /// <summary>A player with tutorials who has come as far as a sub-level, at its first moment of play.</summary>
    public static TestGame Learning(int location, string level) =>
        Fresh().EnterKitchen(location, level).RunUntilPlayStarts().Step();

    /// <summary>Keeps the popups that come by themselves once in a run, or once ever, from opening.</summary>
    public static void SkipAutomaticPopups()
    {
        QuiboConstant.FREE_SPIN_OPENED = QuiboConstant.DAILY_SERVE_OPENDED = QuiboConstant.IS_ROOM_OPENED = true;
        QuiboConstant.CHECK_SALE_ON_GAME_START = true;
        GameData.Instance.gameData.RoomHelpCompleted = true;
    }

    /// <summary>Taps where the fingertip is, or touches to continue, or waits a moment; false when no tutorial runs.</summary>
    public bool FollowHand()
    {
        if (Tutorial is not { } view)
            return false;
        if (view.TochToContinueObject.Active)
            Tap(Vector2.Zero);
        else if (view.Hand.Active)
            Tap(view.Hand.WorldPosition);
        Run(ReadingSeconds);
        return true;
    }

    /// <summary>Does only what the tutorial shows until the condition holds or it is over.</summary>
    public TestGame FollowTutorial(Func<bool>? until = null)
    {
        for (var looks = 0; until?.Invoke() != true && FollowHand(); looks++)
        {
            ThrowLoggedExceptions();
            if (looks > 100)
                throw new TimeoutException($"The tutorial does not end, on: {string.Join(" | ", ShownTexts())}");
        }

        return this;
    }
}
