namespace Velmora.Tools;

/// <summary>Every text, paragraph, item, sound, sprite and template that content or code asks for exists.</summary>
public static class KnownIdsRule
{
    public static void Check(ProjectContent content)
    {
        var uses = content.Inventory.Uses.Where(use => content.Inventory.ListsItems || !IsItem(use));
        content.Problems.TryEach(uses, use => content.Inventory.Defined(use.Kind).Get(use.Id, use.Place));
    }

    private static bool IsItem(IdUse use) => use.Kind is ContentKind.Item or ContentKind.GivenItem;
}
