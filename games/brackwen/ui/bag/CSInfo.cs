namespace Scrpts.Game01;

/// <summary>A recipe: two items combined, or one taken apart.</summary>
public sealed class CSInfo : ItemRecipe;
