using static Simmerix.Dev.TestGame;
using static Simmerix.Game.Design.RECEIPE_ID;
using Slot = Simmerix.Game.Design.ALL_MACHINE_IDS;

namespace Simmerix.Game.Tests.Machines;

public class MachineTapTests
{
    private const int PunchFrames = 18;

    // A tap at any frame of a punch, the two where its swell passes through rest among them, must see it as playing.
    [Theory]
    [InlineData(1, Slot.WAFFLE_FRYER, true)]
    [InlineData(1, Slot.COCONUT_MACHINE, true)]
    [InlineData(3, Slot.Ham_Maker, false)]
    [InlineData(4, Slot.R3_PAV_BHAJI_MACHINE, false)]
    public void A_tap_while_a_machine_punches_starts_no_second_punch(int location, Slot slot, bool queuesTheVisit)
    {
        // Full hands keep the machines as they are, whatever the visits.
        using var game = Cooking.Start(location).Run(40).Holding(WAFFLE, WAFFLE);
        Node[] figures = [MachineAt(slot), .. MachineAt(slot).Descendants()];
        for (var frame = 1; frame < PunchFrames; frame++)
        {
            var clicks = Clicks(game);
            game.Tap(slot).Step(frame - 1).Tap(slot).Step(PunchFrames - frame - 1);
            Assert.Equal((queuesTheVisit ? 2 : 1, false), (Clicks(game) - clicks, figures.Any(figure => figure.IsPunching)));
            game.RunUntilChefRests();
        }
    }

    private static int Clicks(TestGame game) => game.Host.Audio.Played.Count(sound => sound == "button_press_sound");
}
