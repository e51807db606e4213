namespace Velmora.Tools;

/// <summary>Every text, paragraph, item, sound, sprite and template that content or code asks for exists.</summary>
public static class KnownIdsRule
{
    public static void Check(ProjectContent content)
    {
        content.Problems.TryEach(content.Inventory.Uses, use => content.Inventory.Defined(use.Kind).Get(use.Id, use.Place));
    }
}
