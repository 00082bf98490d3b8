/*
 * Sets up a bare scene with three counters and the controllers that send rewards flying, then
 * photographs timers on a sheet, rewards in flight and landed, and the confetti. The scene has to
 * be filled first, since the later calls reach the controllers through their static instances.
 */
namespace Simmerix.Dev;

/// <summary>Timers, bars, rewards in flight and at their counters, and the confetti.</summary>
public sealed class EffectsChapter : IGalleryChapter
{
    public void Shoot(Gallery gallery)
    {
        using var game = TestGame.Showing(() => new Node());
        var coins = new Sprite("ui/icons/coin").At(-420, -310);
        var gems = new Sprite("ui/icons/gem").At(-60, -310);
        var supplies = new Sprite("ui/icons/supply").At(300, -310);
        var paper = new PaperEffect();
        Stage.Scene!.With(
            new Panel(Color.Rgb(0x5cc4f2)), coins, gems, supplies, paper,
            new GameHudEffect(coins, gems, supplies), new FlyObjectController());

        // The same bar class serves several entries; only the type and the share left differ.
        gallery.Sheet("effects-bars",
        [
            ("cooking", Timer(new CircularProgressBar(), TimerBar.GREEN, left: 0.7f)),
            ("nearly ready", Timer(new CircularProgressBar(), TimerBar.GREEN, left: 0.15f)),
            ("burning", Timer(new CircularProgressBar(), TimerBar.RED, left: 0.4f)),
            ("yellow", Timer(new CircularProgressBar(), TimerBar.YELLOW, left: 0.5f)),
            ("straight timer", Timer(new ProgressBar(120), TimerBar.RED, left: 0.3f)),
            ("bar", new HorizontalProgressBar(240) { Value = 0.6f }),
        ], zoom: 2);

        GameHudEffect.Insatnce.AddEffect(new Node().At(-100, 150), null, EFFECT_TYPE.COINS, 250);
        GameHudEffect.Insatnce.AddEffect(new Node().At(150, 150), null, EFFECT_TYPE.GEMS, 12);
        GameHudEffect.Insatnce.AddEffect(new Node().At(500, 150), null, EFFECT_TYPE.ENERGY, 5);
        FlyObjectController.Instance.startFlying(new(-500, 150), new(-300, 150), UNLOCK_TYPE.TICKETS, () => { });
        FlyObjectController.Instance.startflyPoints(new(500, 150), new(300, 150), UNLOCK_TYPE.GIFT, () => { });
        // Half a second catches the rewards under way.
        game.Run(0.5f);
        gallery.Shot("effects-flying");
        // Waits for the last effect to go instead of a fixed time, so the picture stays right if a
        // flight gets longer or shorter.
        game.RunUntil(() => !TestGame.Shown<EffectDetails>().Any()).Run(0.2f);
        gallery.Shot("effects-arriving");

        game.Run(1);
        paper.PlayEffect();
        game.Run(1.1f);
        gallery.Shot("effects-confetti");
    }

    /// <summary>
    /// The width is given out of a whole of 1, so a left of 0.7 fills 70% of the bar. Returns the
    /// same timer, so that it can be made and set within the list.
    /// </summary>
    private static TimerBar Timer(TimerBar timer, int type, float left)
    {
        timer.BarType = type;
        timer.setCurrentWidth(left, 1);
        return timer;
    }
}
