using static Simmerix.Game.Design.RECEIPE_ID;
using static Simmerix.Game.Machines.CLICKED_IDS;

namespace Simmerix.Game.Machines;

/// <summary>A store of baked shells, three fillings, and the plate on which a taco is put together.</summary>
public sealed class C7_TackoPackerScript : Machine
{
    private const int LargestStore = 4;

    /// <summary>How long a shell is on its way from the store to the plate.</summary>
    private const float ShellSeconds = 0.3f;

    private static readonly Addition[] Additions =
    [
        new(C7_Ing_Tacko_CLICKED, INGREDIENTS_IDS.C7_Taco, From: RECEIPE_ID.NONE, To: C7_Taco),
        new(C7_Ing_Veg_CLICKED, INGREDIENTS_IDS.C7_Veg, From: C7_Taco, To: C7_Taco_Veg),
        new(C7_Ing_NonVeg_CLICKED, INGREDIENTS_IDS.C7_Chicken, From: C7_Taco, To: C7_Taco_chicken),
        new(C7_Ing_Salad_CLICKED, INGREDIENTS_IDS.C7_Salad, From: C7_Taco_Veg, To: C7_Taco_Veg_salad),
        new(C7_Ing_Salad_CLICKED, INGREDIENTS_IDS.C7_Salad, From: C7_Taco_chicken, To: C7_Taco_Chicken_salad),
    ];

    /// <summary>What lies on the plate.</summary>
    public RECEIPE_ID CupRecId { get; private set; } = RECEIPE_ID.NONE;

    /// <summary>The store grows with the taco makers, whose upgrade level the packer is given.</summary>
    public int TackoStorageMaxCount => Math.Clamp(UpgradeLevel + 1, 1, LargestStore);

    public int TackoStorageCurrentCount { get; private set; }

    public bool HasRoom => TackoStorageCurrentCount < TackoStorageMaxCount;

    public override IEnumerable<Offer> Offers
    {
        get
        {
            for (var shell = 0; shell < TackoStorageCurrentCount; shell++)
            {
                var isNext = shell == 0 && CupRecId == RECEIPE_ID.NONE;
                yield return Offer(isNext ? OfferKind.Advance : OfferKind.Wait, C7_Taco, C7_Ing_Tacko_CLICKED);
            }

            if (CupRecId is not (RECEIPE_ID.NONE or C7_Taco))
                yield return Offer(OfferKind.Take, CupRecId, C7_Dish_CLICKED);

            foreach (var last in Fillings.Where(filling => filling.IsUnlocked))
            {
                yield return Offer(OfferKind.Lack, last.To) with { From = C7_Taco };
                var next = Fillings.FirstOrDefault(step => step.From == CupRecId && (step == last || step.To == last.From));
                if (next is { IsUnlocked: true })
                    yield return Offer(OfferKind.Advance, last.To, next.Part);
            }
        }
    }

    private static IEnumerable<Addition> Fillings => Additions.Skip(1);

    private Animator TackoAnimator => Part(C7_Ing_Tacko_CLICKED).ingredient!.Animator;

    private Animator RecipeAnimator => Part(C7_Dish_CLICKED).ingredient!.Animator;

    public static bool IsValidReceipe(RECEIPE_ID HandRecId, INGREDIENTS_IDS AddIngId) =>
        GetNewReceipe(HandRecId, AddIngId) != RECEIPE_ID.NONE;

    public static RECEIPE_ID GetNewReceipe(RECEIPE_ID HandRecId, INGREDIENTS_IDS AddIngId) =>
        Array.Find(Additions, step => step.From == HandRecId && step.Ingredient == AddIngId)?.To ?? RECEIPE_ID.NONE;

    public override void Init(bool isLocked, int upgradeLevel)
    {
        CupRecId = RECEIPE_ID.NONE;
        base.Init(isLocked, upgradeLevel);
        foreach (var step in Additions)
        {
            // Shells are of use as soon as any filling is.
            Part(step.Part).Active = Fillings.Any(filling => filling.IsUnlocked && (filling.Part == step.Part || step.IsShell));
            Part(step.Part).ingredient?.Init(step.Ingredient);
        }

        TackoAnimator.Set("Capacity", TackoStorageMaxCount);
        // The board is only as long as the fillings that stand on it, which the layout sets out in the order they unlock.
        var shown = Fillings.Where(filling => filling.IsUnlocked).Select(filling => filling.Part).Distinct().Count();
        Body.Animator.Set("Fillings", shown);
    }

    public override void setAnimator()
    {
        base.setAnimator();
        RecipeAnimator.Set("RecId", (int)CupRecId);
        RecipeAnimator.Set("Quality", HandObject.Fresh);
    }

    /// <summary>Stores a baked shell. False when the store is full.</summary>
    public bool AddTaco() => HasRoom && ChangeStock(+1, "Add");

    public bool RemoveTaco() => TackoStorageCurrentCount > 0 && ChangeStock(-1, "Remove");

    public bool addToCup(INGREDIENTS_IDS ingId)
    {
        var recipe = GetNewReceipe(CupRecId, ingId);
        if (recipe == RECEIPE_ID.NONE || !ReceipeDeseigner.Instance.IsRecipeUnlocked(recipe))
            return false;
        if (recipe == C7_Taco && !RemoveTaco())
            return false;

        CupRecId = recipe;
        if (recipe == C7_Taco)
            After(ShellSeconds, setAnimator);
        else
            setAnimator();
        return true;
    }

    /// <summary>A bare shell stays on the plate until it is filled.</summary>
    public bool PickUp(Chef chef)
    {
        if (CupRecId == C7_Taco || !chef.Receive(CupRecId))
            return false;

        ResetCup();
        return true;
    }

    public void ResetCup()
    {
        CupRecId = RECEIPE_ID.NONE;
        setAnimator();
    }

    // The tapped part answers with its own clip.
    protected override void ShowTap(CLICKED_IDS part)
    {
    }

    protected override bool Work(Chef chef, CLICKED_IDS part) => part == C7_Dish_CLICKED
        ? PickUp(chef)
        : Array.Find(Additions, step => step.Part == part) is { } addition && addToCup(addition.Ingredient);

    private bool ChangeStock(int change, string trigger)
    {
        TackoStorageCurrentCount += change;
        TackoAnimator.Set("Count", TackoStorageCurrentCount);
        TackoAnimator.Trigger(trigger);
        return true;
    }

    /// <summary>What a part's ingredient makes of the dish on the plate.</summary>
    private sealed record Addition(CLICKED_IDS Part, INGREDIENTS_IDS Ingredient, RECEIPE_ID From, RECEIPE_ID To)
    {
        public bool IsShell => To == C7_Taco;

        public bool IsUnlocked => ReceipeDeseigner.Instance.IsRecipeUnlocked(To);
    }
}
