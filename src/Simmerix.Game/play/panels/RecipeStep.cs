namespace Simmerix.Game.Play;

/// <summary>A machine or ingredient in the recipe book: at the player's upgrade level, as large as an upgrade picture.</summary>
public sealed record RecipeStep(string Title, Node Picture)
{
    /// <param name="name">Of a machine kind or of an ingredient.</param>
    public static RecipeStep Of(Kitchen kitchen, string name) => Enum.TryParse<MACHINE_IDS>(name, out var kind)
        ? BookMachine(kitchen, kind)
        : IngredientDish(kitchen, Enum.Parse<INGREDIENTS_IDS>(name));

    private static RecipeStep BookMachine(Kitchen kitchen, MACHINE_IDS kind) => new(
        ReceipeDeseigner.Instance.GetMachineTittle(kind),
        UpgradeDeseigner.Instance.GetMachineMaxUpgradeLevel(kind) > 0
            ? UpgradePicture.Of(kind, GameData.Instance.GetMachineUpgradeLevel(kind))
            : AsInKitchen(kitchen, kitchen.Data.Machines.First(entry => entry.MachineType == kind)));

    // The player has to find the thing to tap, so an ingredient with a station is shown as that.
    private static RecipeStep IngredientDish(Kitchen kitchen, INGREDIENTS_IDS food) => new(
        ReceipeDeseigner.Instance.GetIngreDientTittle(food),
        kitchen.Data.Machines.FirstOrDefault(entry => entry.Ingredient == food && entry.Tap is not null) is { } station
            ? AsInKitchen(kitchen, station)
            : UpgradePicture.Of(food, GameData.Instance.GetIngredientUpgradeLevel(food)));

    private static Node AsInKitchen(Kitchen kitchen, MACHINE_DATA entry)
    {
        var figure = kitchen.LoadFigure(entry.Figure);
        if (entry.Ingredient is { } food)
            new Ingredient(figure.Animator).Init(food);

        var extent = entry.Tap ?? entry.Parts.Select(part => part.Tap.Moved(part.At)).Aggregate((all, part) => all.Union(part));
        var scale = UpgradePicture.Size / MathF.Max(extent.Width, extent.Height);
        return new Node().With(figure.Scaled(scale).At(-extent.Center * scale));
    }
}
