namespace Simmerix.Dev;

public static partial class SceneBench
{
    // A location arrived at by an arrow has its pictures made before it shows, and a popup grows and shrinks.
    private const float ArrowSeconds = 0.6f;
    private const float PopupSeconds = 0.8f;
    private const float AwaySeconds = 3;

    /// <summary>The frames and the memory of the whole run: the memory is read after each change and after each step of a walk.</summary>
    private sealed class Walk(TestGame game, GameWindow window)
    {
        private bool walking;

        /// <summary>The longest frame of the walks.</summary>
        public FrameCost? Longest { get; private set; }

        public double WalkMemory => Parts.Values.DefaultIfEmpty(0).Max();

        /// <summary>The highest resident memory after each kind of step of the walks.</summary>
        public Dictionary<string, double> Parts { get; } = [];

        /// <summary>After each scene change, as the kitchens and the map take turns.</summary>
        public List<double> Memory { get; } = [];

        private static GameManager Map => GameManager.Instance!;

        public void Frames(float seconds)
        {
            for (var frame = 0; frame < seconds * GameTime.StepsPerSecond; frame++)
            {
                var cost = PacedFrame(game, window);
                if (walking)
                    Longest = FrameCost.Longer(Longest, cost with { At = $"the map's walk, {Stage.Scene?.GetType().Name}" });
            }
        }

        public void Sample() => Memory.Add(Resident());

        /// <summary>From a map that has just come, and back to it.</summary>
        public void AcrossTheMap(int locations)
        {
            walking = true;
            WaitFor(() => LevelManager.Instance is { IsOpen: true }, "the level panel");
            var start = LevelDesigner.Instance.AreaIndex;
            // To the first location, over to the last and back to where it began.
            Arrows(next: false, start);
            Arrows(next: true, locations - 1);
            Arrows(next: false, locations - 1 - start);

            Popup(() => Map.OpenShopPanel(GameManager.GemsTab), Map.CloseShopPanel, () => Map.ShopPanel.Active);
            Popup(Map.OpenSpinWheelPopUpPanel, Map.CloseSpinWheelPopUpPanel, () => Map.SpinWheelPanel.Active);
            Popup(Map.OpenDailyTaskPanel, Map.CloseDailyTaskPanel, () => Map.DailyTaskPanel.Active);
            Popup(() => Map.OpenCharcterShopPanel(true), Map.CloseCharcterShopPanel, () => Map.CharcterShopPanel.Active);
            Popup(MapScreen.OnFriendsPressed, () => Map.FacebookLoginPanel.PressClose(), () => Map.FacebookLoginPanel.Active);

            // A room and back, as its way out does.
            GameData.Instance.SetRoomIntroduced(0, true);
            Map.Run(Map.loadLivingRoomScene(0));
            WaitFor(() => DecorUIHandler.Existing is not null, "the room");
            Frames(AwaySeconds);
            DecorUIHandler.Instance.CloseCurtain(OpenLevel: false);
            BackOnMap("a room");

            // The bonus level and back, by its home button's way.
            QuiboConstant.IS_GOLDEN_SERVE = false;
            Map.Run(Map.loadBonusScene());
            WaitFor(() => BonusUIManager.Existing is not null, "the bonus level");
            Frames(AwaySeconds);
            BonusUIManager.Instance.GotoMapScene();
            BackOnMap("the bonus level");
            walking = false;
        }

        private void Arrows(bool next, int count)
        {
            for (var arrow = 0; arrow < count; arrow++)
            {
                LevelManager.Instance!.IncrementAreaIndex(next);
                Frames(ArrowSeconds);
                Step("arrows");
            }
        }

        private void Popup(Action open, Action close, Func<bool> shows)
        {
            open();
            Frames(PopupSeconds);
            if (shows())
                close();
            Frames(PopupSeconds);
            Step("popups");
        }

        private void BackOnMap(string from)
        {
            WaitFor(() => GameManager.Instance is { IsAlive: true } && LevelManager.Instance is { IsOpen: true }, "the map");
            Step(from);
        }

        private void Step(string part) => Parts[part] = Math.Max(Parts.GetValueOrDefault(part), Resident());

        private void WaitFor(Func<bool> condition, string what)
        {
            for (var seconds = 0f; !condition(); seconds += GameTime.StepSeconds)
            {
                if (seconds > 20)
                    throw new TimeoutException($"The bench waited 20 s for {what}");
                Frames(GameTime.StepSeconds);
            }
        }

        private static double Resident() => Environment.WorkingSet / Megabyte;
    }
}
