namespace GRV;

/// <summary>A recipe of the bag's big view.</summary>
public sealed class CSInfo : ItemRecipe;
