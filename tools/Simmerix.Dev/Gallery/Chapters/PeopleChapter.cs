/*
 * Shows the game's people in two ways. Contact sheets hold every customer kind, the chef and the
 * hostess in poses written as short texts, which FigureVerb.Posed carries out. Then a level with a
 * fixed party of four is played once for each kind of target, with the waiting times and the
 * dishes in hand set for the picture.
 */
namespace Simmerix.Dev;

/// <summary>Every customer in every mood, the chef's and the hostess's poses, and a full counter.</summary>
public sealed class PeopleChapter : IGalleryChapter
{
    private static readonly string[] CustomerPoses =
    [
        "CustomerMood=1", "CustomerMood=0", "CustomerMood=3 @0.5", "CustomerMood=2 @0.35", "CustomerMood=4 @0.2",
        "CustomerMood=2 AngryMood=1 Angry @0.2", "CustomerState=1 Vip=1 @0.6",
    ];

    // The intro takes the first two seconds of every chef.
    private static readonly string[] ChefPoses =
    [
        "@0.3", "@1.15", "@1.5", "@2.2", "IdleId=1 @4.5", "IdleId=2 @2.8", "IdleId=3 @2.7",
        "ChefState=1 LeftHandId=0 @2.3", "ChefState=1 WalkId=1 LeftHandId=0 RightHandId=0 @2.25",
        "ChefState=6 @2.3", "ChefState=6 ServeId=1 @2.2", "ChefState=7 @2.1", "ChefState=5 @2.3",
        "ChefState=3 @0.35", "ChefState=4 @0.5",
    ];

    public void Shoot(Gallery gallery)
    {
        ShootPoses(gallery);
        foreach (var target in new[] { LEVEL_TARGET_TYPE.COIN, LEVEL_TARGET_TYPE.HEART, LEVEL_TARGET_TYPE.DISH })
            ShootCounter(gallery, target);
    }

    private static void ShootPoses(Gallery gallery)
    {
        // An empty page is enough, since the figures are only put on the stage while they are
        // posed and drawn.
        using var game = TestGame.Showing(() => new Node());
        foreach (var kind in Enum.GetValues<CUSTOMER_IDS>())
            Poses($"people-{kind}".ToLowerInvariant(), CustomerPoses, () => new CustomerFigure(kind));
        Poses("people-chef", ChefPoses, () => new Figure("people/chef/chef"));
        Poses("people-hostess", ["Pose=0", "Pose=1 @0.3", "Pose=2 @0.3"], () => new ObjectiveLadyScript());

        // The poses stay a lazy sequence, so each figure is made, posed, drawn and removed before
        // the next. Built all at once, the earlier figures would go on moving while the later ones
        // were posed.
        void Poses(string name, string[] poses, Func<Figure> figure) =>
            gallery.Sheet(name, poses.Select(pose => (pose, FigureVerb.Posed(game.Host, figure(), pose))));
    }

    private static void ShootCounter(Gallery gallery, LEVEL_TARGET_TYPE target)
    {
        // The seat numbers matter, as the code below picks customers by PositionId.
        CUSTOMER_DATA[] party =
        [
            Seated(0, CUSTOMER_IDS.GIRL1, RECEIPE_ID.POTATO_CHIPS_RED_SAUCE, RECEIPE_ID.COCONUT_WATER),
            Seated(1, CUSTOMER_IDS.YOUNG_BOY, RECEIPE_ID.WAFFLE_WITH_HONEY_AND_BERRIES),
            Seated(2, CUSTOMER_IDS.SENIOR_MAN, RECEIPE_ID.POTATO_CHIPS, RECEIPE_ID.WAFFLE_WITH_HONEY, RECEIPE_ID.COCONUT_WATER),
            Seated(3, CUSTOMER_IDS.GIRL2, RECEIPE_ID.POTATO_CHIPS_GREEN_CHATINI),
        ];
        // Chance is taken out of the level: no random kinds or seats, no VIPs, and all four
        // customers may come at once without delay.
        using var game = TestGame.InKitchen(location: 1, level: "10A", level => level with
        {
            LevelTargetType = target,
            currentCustomers = party,
            currentVipCustomers = [],
            CustomerMaxSlotOpen = 4,
            MaxCustomerToSpawnAtFirstTime = 4,
            CustomerShorterDelay = 0,
            AllowRandomCustomerId = false,
            AllowRandomCustomerLocID = false,
        });
        // Waits for the whole party, because the lookups by seat below throw if someone is
        // missing.
        game.RunUntil(() => game.Customers.Count == party.Length);
        // Gives each seat a different patience: seat 0 keeps all its time, seat 1 49%, seat 2 9%
        // and seat 3 30%.
        foreach (var customer in game.Customers)
            customer.CurrentWaitTime *= customer.PositionId switch { 1 => 0.49f, 2 => 0.09f, 3 => 0.3f, _ => 1 };
        game.Customers.Single(customer => customer.PositionId == 0).SetIsVip(true);
        game.Holding(RECEIPE_ID.POTATO_CHIPS_RED_SAUCE, RECEIPE_ID.COCONUT_WATER).Run(0.5f);
        // Seat 3 ordered neither of the dishes in hand, so the picture catches the answer to a
        // wrong serving, 0.15 seconds after the tap.
        game.Tap(game.Customers.Single(customer => customer.PositionId == 3)).Run(0.15f);
        gallery.Shot($"counter-{target}".ToLowerInvariant());
    }

    /// <summary>
    /// The cast ties the seat number to a location, so the numbers must be values of that enum.
    /// </summary>
    private static CUSTOMER_DATA Seated(int seat, CUSTOMER_IDS kind, params RECEIPE_ID[] order) =>
        new(kind, (CUSTOMER_LOCATION_IDS)seat, fixRewardTime: 2, order);
}
