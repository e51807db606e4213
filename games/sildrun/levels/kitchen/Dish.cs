namespace Game02;

/// <summary>
/// The pan's recipe: water once, egg three times, soy powder four times but only once the water is in, beef twice. One
/// more of anything spoils it, and all starts again.
/// </summary>
public sealed class Dish
{
    public const string Water = "M1050mlwater";
    public const string Egg = "M10Egg";
    public const string Soy = "M10Soyabeanpowder";
    public const string Beef = "M10Beefshredded";

    /// <summary>The ingredients in the order the pan shows them, each with how often it goes in.</summary>
    private static readonly (string Item, int Times)[] Recipe = [(Water, 1), (Egg, 3), (Soy, 4), (Beef, 2)];

    public static IReadOnlyList<(string Item, int Times)> Ingredients => Recipe;

    private readonly int[] _counts = new int[Recipe.Length];

    public bool IsWaterOn => _counts[0] > 0;

    /// <summary>How many ingredients are complete.</summary>
    public int Completed => Ingredients.Index().Count(pair => _counts[pair.Index] == pair.Item.Times);

    public bool IsDone => Completed == Recipe.Length;

    public int CountOf(string item) => _counts[IndexOf(item)];

    public static bool IsIngredient(string? item) => item != null && Ingredients.Any(pair => pair.Item == item);

    /// <summary>Adds one of the item; too much spoils the dish and empties the pan.</summary>
    public DishStep Add(string item)
    {
        var index = IndexOf(item);
        if (item == Soy && !IsWaterOn)
        {
            return DishStep.NeedsWater;
        }

        _counts[index]++;
        if (_counts[index] > Ingredients[index].Times)
        {
            Array.Clear(_counts);
            return DishStep.Spoiled;
        }

        return _counts[index] == Ingredients[index].Times ? DishStep.Completed : DishStep.Added;
    }

    /// <summary>Where an item stands in the recipe; -1 for one that is not in it.</summary>
    public static int IndexOf(string? item) => Array.FindIndex(Recipe, pair => pair.Item == item);
}

public enum DishStep
{
    Added,
    Completed,
    NeedsWater,
    Spoiled,
}
