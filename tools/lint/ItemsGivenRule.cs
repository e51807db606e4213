namespace Velmora.Tools;

/// <summary>Every item that something needs is given somewhere.</summary>
public static class ItemsGivenRule
{
    public static void Check(ProjectContent content, CodeIds code)
    {
        var uses = content.Inventory.Uses;
        var given = uses.Where(use => use.Kind == ContentKind.GivenItem).Select(use => use.Id).ToHashSet();

        // Code that spells an item's name anywhere but in a marked place may well be what gives it.
        given.UnionWith(code.UnmarkedTexts);
        var items = content.Inventory.Defined(ContentKind.Item);
        var needed = uses.Where(use => use.Kind == ContentKind.Item && (items.Has(use.Id) || !content.Inventory.ListsItems));
        foreach (var use in needed.Where(use => !given.Contains(use.Id)))
        {
            content.Problems.Add(use.Place, $"item '{use.Id}' is needed here, but nothing gives it");
        }
    }
}
