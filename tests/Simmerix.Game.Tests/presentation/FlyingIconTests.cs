/*
 * Sends reward icons from a source node to a counter and checks when their worth reaches the
 * player's data. Scene() puts the three effect objects and the room controller into one scene; the
 * tests then reach them through their static instances and move time on with the game's Run
 * methods. Amounts are read before a flight starts and compared afterwards, so the starting
 * balance does not matter. The rule behind most cases is that a reward counts once, on landing or
 * when a quit or scene change cuts its flight short.
 */
namespace Simmerix.Game.Tests.Presentation;

public class FlyingIconTests
{
    /// <summary>
    /// With x at 300 here and -300 at the counter, an icon passes x = 0 on its way, which gives the
    /// tests a sure sign that it is in mid-flight.
    /// </summary>
    private readonly Node source = new Node().At(300, 100);
    private readonly Node counter = new Node().At(-300, -300);

    private static GameData Data => GameData.Instance;

    [Fact]
    public void APacksRewardsAreCreditedAndSavedWhenTheyLand()
    {
        using var game = Scene();
        var (coins, gems) = (Data.COIN, Data.GEM);
        var listener = new Listener();
        GameHudEffect.Insatnce.AddEffect(source, listener, EFFECT_TYPE.GEMS, 7);
        GameHudEffect.Insatnce.AddEffect(source, listener, EFFECT_TYPE.COINS, 25);

        // Once the first icon is left of 0 it has over half its way behind it but has not landed,
        // so the balances below must still be the old ones.
        game.RunUntil(() => Flights[0].X < 0);
        Assert.Equal(["+7", "+25"], TestGame.ShownTexts());
        // A straight line from (300, 100) to (-300, -300) would be at y = -100 here, so a height
        // of 80 to 100 shows that the path is curved.
        Assert.InRange(Flights[0].Y, 80, 100);
        Assert.Equal((coins, gems), (Data.COIN, Data.GEM));

        game.RunUntil(() => Flights.Length == 0, seconds: 1);
        Assert.Equal(2, listener.Calls);
        Assert.True(SoundManager.Instance.IsPlaying(SoundId.STAR_AT_HUD_SOUND));
        // Starting again without quitting leaves only what was already saved, so the sums below
        // prove that landing itself wrote the record.
        game.Start();
        Assert.Equal((coins + 25, gems + 7), (Data.COIN, Data.GEM));
    }

    /// <summary>
    /// With true, the restart meets both icons in the air; with false, a new scene replaces theirs
    /// first. Either way 20 + 3 coins must arrive, and the one listener must be called once, since
    /// the second flight has none.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void WhatStillFliesAtAQuitOrASceneChangeIsCreditedOnce(bool quit)
    {
        using var game = Scene();
        var coins = Data.COIN;
        var listener = new Listener();
        IngameGameHudEffect.Insatnce.AddEffect(source, listener, EFFECT_TYPE.COINS, 20);
        // The pause puts the two flights at different points of their way when they are cut short.
        game.Run(0.3f);
        IngameGameHudEffect.Insatnce.AddEffect(source, null, EFFECT_TYPE.COINS, 3);
        if (!quit)
        {
            Stage.LoadScene(() => new Node());
            game.Run(3);
        }

        game.Restart();
        Assert.Equal((coins + 23, 1), (Data.COIN, listener.Calls));
    }

    [Fact]
    public void ARewardThatComesAfterItsSceneIsStillCredited()
    {
        using var game = Scene();
        var gems = Data.GEM;
        Stage.LoadScene(() => new Node());
        // This step completes the scene change, so the effect object called next no longer has a
        // scene to fly in. The gems are checked with no further step, which means they must be
        // credited within the call.
        game.Step();
        GameHudEffect.Insatnce.AddEffect(source, null, EFFECT_TYPE.GEMS, 4);
        Assert.Equal(gems + 4, Data.GEM);
    }

    [Fact]
    public void AListenerThatFailsOrIsGoneDoesNotHoldItsFlight()
    {
        using var game = Scene();
        var coins = Data.COIN;
        var gone = new Listener();
        // One listener throws when its flight lands and the other is destroyed while its flight is
        // under way. Both icons must still disappear, and the five coins must count in spite of
        // the exception.
        GameHudEffect.Insatnce.AddEffect(source, new Listener { Fails = true }, EFFECT_TYPE.COINS, 5);
        HudEffect.Insatnce.AddEffect(source, counter, gone, EFFECT_TYPE.HEART, "1");
        gone.Destroy();

        game.Run(3);
        Assert.Empty(Flights);
        Assert.Equal((coins + 5, 0), (Data.COIN, gone.Calls));
        // The single exception comes from the failing listener; the destroyed one must not be
        // called, so it adds none.
        Assert.Single(game.Host.Log.Exceptions);
        game.Host.Log.Exceptions.Clear();
    }

    [Fact]
    public void FlightsWithNoWayAcrossGoStraightAndLand()
    {
        using var game = Scene();
        var listener = new Listener();
        // These flights lack a horizontal distance, a vertical one, or both: x stays -300, then y
        // stays -300, then start and end coincide, and in the room x stays 0. Four calls to the
        // shared listener show that each of them lands.
        GameHudEffect.Insatnce.AddEffect(new Node().At(-300, 200), listener, EFFECT_TYPE.COINS, 1);
        HudEffect.Insatnce.AddEffect(new Node().At(400, -300), counter, listener, EFFECT_TYPE.DISH, "1");
        HudEffect.Insatnce.AddEffect(counter, counter, listener, EFFECT_TYPE.LOLLIPOP, "");
        FlyObjectController.Instance.startFlying(new(0, 200), new(0, -200), UNLOCK_TYPE.GEMS, listener.EffectOver);

        game.Run(0.1f);
        Assert.InRange(Flights[0].Y, -300, 200);
        Assert.InRange(Flights[1].X, -300, 400);
        game.RunUntil(() => listener.Calls == 4, seconds: 2);
    }

    [Fact]
    public void StoppedTimeHoldsEverythingThatFliesAndCreditsNothingUntilItRunsAgain()
    {
        using var game = Scene();
        var (supplies, gems) = (Data.ENERGY, Data.GEM);
        HudEffect.Insatnce.AddEffect(source, counter, new Listener(), EFFECT_TYPE.COINS, "9");
        IngameGameHudEffect.Insatnce.AddEffect(source, null, EFFECT_TYPE.SUPPLY, 1);
        GameHudEffect.Insatnce.AddEffect(source, null, EFFECT_TYPE.GEMS, 2);
        game.Run(0.3f);
        Stage.Time.Scale = 0;
        // Five seconds is longer than these flights need, so only the stopped clock can explain
        // why three icons are still shown.
        game.Run(5);
        Assert.Equal([EFFECT_TYPE.COINS, EFFECT_TYPE.GEMS, EFFECT_TYPE.SUPPLY], Flights.Select(flight => flight.Type).Order());
        Assert.Equal((supplies, gems), (Data.ENERGY, Data.GEM));

        Stage.Time.Scale = 1;
        game.RunUntil(() => Flights.Length == 0, seconds: 3);
    }

    [Fact]
    public void AKindThatAStageDoesNotFlyHeadsForTheMiddleAndCreditsNothing()
    {
        using var game = Scene();
        var (supplies, listener) = (Data.ENERGY, new Listener());
        Data.SubEnergy(1);
        IngameGameHudEffect.Insatnce.AddEffect(source, listener, EFFECT_TYPE.ENERGY, 1);
        GameHudEffect.Insatnce.AddEffect(source, listener, EFFECT_TYPE.HEART, 1);
        HudEffect.Insatnce.AddEffect(source, counter, listener, EFFECT_TYPE.GEMS, "1");
        // Each of the three calls logs the line once at its start and once more at its end, hence
        // 3 here and 6 below.
        Assert.Equal(3, game.Host.Log.Lines.Count(line => line == "Not implemented"));

        game.Run(0.5f);
        // The source lies about 316 from the middle, so an icon at 315 or less has moved towards
        // it. The check measures distance only, as these kinds have no counter to aim at.
        Assert.All(Flights, flight => Assert.InRange(flight.WorldPosition.Length(), 0, source.WorldPosition.Length() - 1));
        game.RunUntil(() => Flights.Length == 0, seconds: 3);
        Assert.Equal(6, game.Host.Log.Lines.Count(line => line == "Not implemented"));
        Assert.Equal((supplies - 1, 0), (Data.ENERGY, listener.Calls));

        // The map names supplies otherwise, so the level's name for them only sounds as it lands.
        GameHudEffect.Insatnce.AddEffect(source, listener, EFFECT_TYPE.SUPPLY, 1);
        game.RunUntil(() => listener.Calls == 1, seconds: 3);
        Assert.Equal(supplies - 1, Data.ENERGY);
    }

    [Fact]
    public void EveryPurchaseInARoomIsHandedOverOnce()
    {
        using var game = Scene();
        var room = FlyObjectController.Instance;
        var handed = new List<string>();
        // Each purchase adds its name when handed over, so the list shows both the order and any
        // purchase delivered twice.
        void Buy(string name, UNLOCK_TYPE type) =>
            room.startFlying(source.Position, counter.Position, type, () => handed.Add(name));

        // A free purchase is handed over within the call, and neither it nor the gift points start
        // an effect, so the room must not count as playing.
        Buy("free", UNLOCK_TYPE.FREE);
        room.startflyPoints(source.Position, counter.Position, UNLOCK_TYPE.GIFT, () => { });
        Assert.False(room.isEffectPlaying());

        Buy("overtaken", UNLOCK_TYPE.GEMS);
        // Starting this flight while the gems are still under way hands the earlier purchase over
        // at once. After half a second the list therefore holds "overtaken" but not yet "landed".
        Buy("landed", UNLOCK_TYPE.COINS);
        game.Run(0.5f);
        Assert.Equal(["free", "overtaken"], handed);
        game.RunUntil(() => !room.isEffectPlaying(), seconds: 2);

        Buy("cut short", UNLOCK_TYPE.TICKETS);
        // Quitting must deliver the purchase whose icon is still in the air.
        game.Quit();
        Assert.Equal(["free", "overtaken", "landed", "cut short"], handed);
    }

    /// <summary>
    /// Taken afresh on each read, so an icon that has landed is missing from the next result and a
    /// stored index may then mean another flight.
    /// </summary>
    private static EffectDetails[] Flights => [.. TestGame.Shown<EffectDetails>()];

    private TestGame Scene() => TestGame.Showing(() => new Node().With(
        new GameHudEffect(counter, counter, counter),
        new IngameGameHudEffect(counter, counter, counter),
        new HudEffect(),
        new FlyObjectController()));

    private sealed class Listener : Node, IEffectListner
    {
        public int Calls { get; private set; }
        public bool Fails { get; init; }

        /// <summary>
        /// The throw leaves the expression before the sum is assigned, so a failing listener's
        /// count stays at 0.
        /// </summary>
        public void EffectOver() => Calls += Fails ? throw new InvalidOperationException("A faulty listener") : 1;
    }
}
