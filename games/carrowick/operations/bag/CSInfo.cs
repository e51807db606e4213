namespace Carrowick;

/// <summary>A recipe for combining two items, or splitting one.</summary>
public sealed class CSInfo : ItemRecipe;
