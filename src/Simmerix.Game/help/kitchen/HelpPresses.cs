namespace Simmerix.Game.Help;

/// <summary>Ties a tutorial's steps to the kitchen's machines: which tap a step asks for, and where to point for it.</summary>
internal static partial class HelpPresses
{
    public static bool Matches(HELP_ID help, HELP_POSTION_ID position, MACHINE_IDS kind, CLICKED_IDS part) =>
        PressesFor(help, position).Any(press => press.Kind == kind && press.Part == part);

    /// <summary>The machine or part to tap; null while none has anything for the chef to do.</summary>
    public static Node? TargetOf(HELP_ID help, HELP_POSTION_ID position) => (
        from press in PressesFor(help, position)
        from machine in Kitchen.Current!.Units(press.Kind)
        where IsWorthAVisit(machine, press.Part)
        select machine.TapTarget(press.Part)).FirstOrDefault();

    /// <summary>
    /// A tap ends its step at once, so one on an empty fryer or a waffle still baking would leave the chef without the dish
    /// for the next step. A second visit must wait for the first, as queued visits all act on the part tapped last.
    /// </summary>
    public static bool IsWorthAVisit(Machine? machine, CLICKED_IDS part) => machine is { IsLocked: false, TickCount: 0 }
        && (machine is Dustbin or StorageHandler
            || machine.Offers.Any(offer => offer.Part == part && offer.Kind is not (OfferKind.Wait or OfferKind.Lack)));

    private static IEnumerable<Press> PressesFor(HELP_ID help, HELP_POSTION_ID position) =>
        Presses.Where(press => press.Position == position && press.During.Contains((int)help));
}
