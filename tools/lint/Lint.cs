/*
 * Adds the ids found in code to the inventory that compiling filled, then runs each rule, which
 * reports into the content's Problems.
 */
namespace Velmora.Tools;

/// <summary>Runs every rule over a compiled project.</summary>
public static class Lint
{
    public static void Run(ProjectContent content)
    {
        var code = new CodeIds(content.Project.Types);
        // This must come before the rules, since several read the joined list; a second run would
        // add the same uses again.
        content.Inventory.Uses.AddRange(code.Uses);
        KnownIdsRule.Check(content);
        LanguagesRule.Check(content);
        RequiredFieldsRule.Check(content);
        TapAreasRule.Check(content);
        TapsOnTheirLayerRule.Check(content);
        PaidControlsClearRule.Check(content);
        ItemsGivenRule.Check(content, code);
        NothingUnusedRule.Check(content, code);
        HandlersNamedRule.Check(content);
    }
}
