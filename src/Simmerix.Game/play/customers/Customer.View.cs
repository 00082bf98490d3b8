namespace Simmerix.Game.Play;

// What a cafe customer shows beyond its figure and bubble: the tick, the target icons and the lollipop's hearts.
public sealed partial class Customer
{
    private const float DishIconSpacing = 8;

    private static readonly ParticleStyle Hearts = new()
    {
        Picture = "people/order/heart",
        Burst = 9,
        Life = 1,
        Speed = 130,
        Spread = 150,
        Spin = 15,
        Area = new(70, 30),
        Size = new(0.6f, 1.1f),
    };

    private readonly Particles heartEffect;

    /// <summary>One coin, one heart, or a dish for each entry of the order.</summary>
    private MovingCoin[] TargetIcons = [];

    public Customer(CUSTOMER_IDS kind) : base(kind)
    {
        const int overAll = KitchenDepth.Markers - KitchenDepth.Customers;
        TickGameObject = Add(new Sprite("people/order/tick") { Z = overAll }.At(-54, -62).Inactive());
        heartEffect = Add(new Particles(Hearts) { Z = overAll }.At(0, -130));
    }

    public Node TickGameObject { get; }

    /// <summary>The chef's visits that are queued and not yet made.</summary>
    public int TickCount { get; private set; }

    public void ShowTick()
    {
        TickCount++;
        TickGameObject.Active = true;
        TickGameObject.Punch(0.2f, seconds: 0.3f);
    }

    private IEnumerable<Wait> DisableTick()
    {
        yield return Wait.EndOfFrame;
        TickCount = Math.Max(0, TickCount - 1);
        TickGameObject.Active = TickCount > 0;
    }

    private void AddTargetIcons()
    {
        TargetIcons = targetIndex switch
        {
            LEVEL_TARGET_TYPE.COIN => [new("people/order/coin")],
            LEVEL_TARGET_TYPE.HEART => [new("people/order/heart")],
            _ => [.. IconRecipeList.Select(_ => new MovingCoin("people/order/dish"))],
        };
        for (var index = 0; index < TargetIcons.Length; index++)
            orderIcon.Corner.Add(TargetIcons[index].At(index * DishIconSpacing, 0));
    }
}
