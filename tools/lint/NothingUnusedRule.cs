/*
 * Reports layers, exported sprites and parts that nothing reaches. It relies on the Used flags and
 * on the ids and texts gathered in the inventory and by CodeIds, so it has to run after all of
 * these are complete.
 */
using System.Text;

namespace Velmora.Tools;

/// <summary>Every layer, exported sprite and part is used.</summary>
public static class NothingUnusedRule
{
    /// <summary>
    /// One or two letters begin or end too many names to prove anything, and an empty text begins
    /// them all.
    /// </summary>
    private const int ShortestEvidence = 3;

    public static void Check(ProjectContent content, CodeIds code)
    {
        foreach (var layer in content.Sheets.Layers.Where(layer => !layer.Used && layer.ResourcePath is null))
        {
            // A layer without an export name cannot be asked for by name, so its Used flag settles
            // the matter; an exported one gets a search for evidence first.
            if (layer.ExportName is null)
            {
                content.Problems.Add(layer.Place, $"layer '{layer.FullName}' is not used");
            }
            else if (!CouldBeAskedFor(layer.ExportName, content, code))
            {
                content.Problems.Add(layer.Place, $"sprite '{layer.ExportName}' is exported, but no table or code names it");
            }
        }

        foreach (var part in content.Parts.Values.Where(part => !part.Used))
        {
            content.Problems.Add(part.Body.Place, $"part '{part.Name}' is never included, and is no 'template:'");
        }
    }

    /// <summary>Code puts names together, as in "Role" and a speaker, so a name's start or its end is evidence enough.</summary>
    private static bool CouldBeAskedFor(string name, ProjectContent content, CodeIds code)
    {
        // Resource files are read from disk only when no gathered text matches, and must hold the
        // whole name, not just its start or end.
        return content.Inventory.Uses.Select(use => use.Id).Concat(content.Inventory.Values).Concat(code.UnmarkedTexts)
            .Where(text => text.Length >= ShortestEvidence)
            .Any(text => name.StartsWith(text, StringComparison.Ordinal) || name.EndsWith(text, StringComparison.Ordinal))
            || content.ResourceTexts().Any(text => text.Bytes.Span.IndexOf(Encoding.UTF8.GetBytes(name)) >= 0);
    }
}
