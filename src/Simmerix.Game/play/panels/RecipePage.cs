/*
 * Lays out the dish's title and picture, with its steps in a row of cards below that shrink to fit
 * the page. The steps come from the current kitchen's data, so a kitchen must exist before a page
 * is built.
 */
namespace Simmerix.Game.Play;

/// <summary>A page of the recipe book: the dish, over the numbered steps that its kitchen's data lists for it.</summary>
public sealed class RecipePage : Node
{
    private const float Width = 450;
    private const float LargestStep = 140;
    private const float ArrowRoom = 26;

    public RecipePage(RECEIPE_ID recipe)
    {
        var dish = new RecipeHandler().At(0, -84).Scaled(2);
        dish.SetRecObject(recipe);
        this.With(
            Kit.Heading(() => ReceipeDeseigner.Instance.GetReceipeTittle(recipe), Width - 30, 76).At(0, -226),
            new Sprite("ui/level/doily").At(0, -80),
            dish);

        var kitchen = Kitchen.Current!;
        var steps = kitchen.Data.Recipes.GetValueOrDefault(recipe) ?? [];
        // Two steps give min(166, 238) = 166, so cards of 140; three give 476 / 3, about 158.7, so
        // cards of about 132.7 that with two gaps fill 450. With no steps the float division
        // yields infinity and the pitch stays 166.
        var pitch = MathF.Min(LargestStep + ArrowRoom, (Width + ArrowRoom) / steps.Count);
        var cards = steps.Select((step, index) => Step(RecipeStep.Of(kitchen, step), index, pitch - ArrowRoom));
        Add(Kit.Row(pitch, cards).At(0, 122));
    }

    private static Node Step(RecipeStep step, int index, float size)
    {
        var card = Kit.Card(size, size, CardLook.Blue).With(
            step.Picture.At(0, -3).Scaled(size * 0.8f / UpgradePicture.Size),
            new Sprite("ui/kit/badge").At(10 - size / 2, 6 - size / 2)
                .With(new Label($"{index + 1}", new TextStyle(23, Color.White))),
            Kit.Note(() => step.Title, size + ArrowRoom - 6, 56).At(0, size / 2 + 30));
        // The arrow sits in the middle of the gap to the left, so the first card has none.
        return index == 0 ? card : card.With(new Sprite("ui/level/then").At(-(size + ArrowRoom) / 2, -3));
    }
}
