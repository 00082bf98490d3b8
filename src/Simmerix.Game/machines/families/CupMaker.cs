namespace Simmerix.Game.Machines;

/// <summary>A cup that takes each of three flavours once, in any order. Every mix is a recipe of its own.</summary>
/// <param name="firstRecipe">The first of seven: each flavour alone, the three pairs, and all together.</param>
public abstract class CupMaker(CLICKED_IDS cupPart, RECEIPE_ID firstRecipe, params Flavour[] flavours) : Machine
{
    /// <summary>The flavours in each of the seven recipes, a bit for each.</summary>
    private static readonly int[] Mixes = [0b001, 0b010, 0b100, 0b011, 0b101, 0b110, 0b111];

    private int mix;

    public RECEIPE_ID CupRecId => RecipeOf(mix);

    public override IEnumerable<Offer> Offers
    {
        get
        {
            if (mix != 0)
                yield return Offer(OfferKind.Take, CupRecId, cupPart);

            var kind = mix == 0 ? OfferKind.Start : OfferKind.Advance;
            foreach (var goal in Mixes.Where(goal => (goal & mix) == mix && IsUnlocked(goal)))
            {
                for (var index = 0; index < flavours.Length; index++)
                {
                    if ((goal & (1 << index)) != 0 && Accepts(index))
                        yield return Offer(kind, RecipeOf(goal), flavours[index].Part);
                }
            }
        }
    }

    public override void Init(bool isLocked, int upgradeLevel)
    {
        base.Init(isLocked, upgradeLevel);
        foreach (var (index, flavour) in flavours.Index())
        {
            Part(flavour.Part).Active = IsUnlocked(1 << index);
            Part(flavour.Part).ingredient?.Init(flavour.Ingredient);
        }
    }

    public override void setAnimator()
    {
        base.setAnimator();
        var cup = Part(cupPart).ingredient?.Animator ?? Body.Animator;
        cup.Set("RecId", (int)CupRecId);
        foreach (var flavour in flavours)
            cup.Set(flavour.Parameter, GameData.Instance.GetIngredientUpgradeLevel(flavour.Ingredient));
    }

    /// <summary>Whether the cup itself answers a tap with its "Click" clip; the flavours always answer theirs.</summary>
    protected virtual bool CupAnswersTap => false;

    protected override void ShowTap(CLICKED_IDS part)
    {
        if (part == cupPart && CupAnswersTap)
            Part(cupPart).ingredient?.Animator.Trigger("Click");
    }

    protected override bool Work(Chef chef, CLICKED_IDS part)
    {
        var index = Array.FindIndex(flavours, flavour => flavour.Part == part);
        if (part == cupPart && chef.Receive(CupRecId))
            mix = 0;
        else if (index >= 0 && Accepts(index))
            mix |= 1 << index;
        else
            return false;

        setAnimator();
        return true;
    }

    private bool Accepts(int index) => (mix & (1 << index)) == 0 && IsUnlocked(mix | (1 << index));

    private bool IsUnlocked(int flavourBits) => ReceipeDeseigner.Instance.IsRecipeUnlocked(RecipeOf(flavourBits));

    private RECEIPE_ID RecipeOf(int flavourBits) =>
        flavourBits == 0 ? RECEIPE_ID.NONE : firstRecipe + Array.IndexOf(Mixes, flavourBits);
}

/// <summary>One flavour of a cup maker: the part that adds it, and the parameter that tells the cup its upgrade level.</summary>
public sealed record Flavour(CLICKED_IDS Part, INGREDIENTS_IDS Ingredient, string Parameter);
