/*
 * Collects the recipes from the project's sound files, renders them in parallel through the cache,
 * and then registers the results by name.
 */
namespace Velmora.Tools;

/// <summary>All sounds of a project, rendered.</summary>
public sealed class SoundLibrary
{
    /// <summary>Part of the cache key: raise it when the same recipe should sound different.</summary>
    private const int Revision = 1;

    public SoundLibrary(ContentProject project, ContentCache cache, Problems problems)
    {
        List<KeyValuePair<string, Yaml>> recipes = [];
        problems.TryEach(project.Files(".sounds.yaml"), path =>
        {
            recipes.AddRange(YamlFile.Read(path).SelectMany(document => document.Map.Entries));
        });
        // Each parallel job writes to its own slot, so the results need no lock and line up with
        // their recipes in the Zip below.
        var rendered = new byte[recipes.Count][];
        problems.TryInParallel(recipes.Select(recipe => recipe.Value).Index(), recipe =>
        {
            // The name is not part of the key, so renaming a sound does not change it.
            rendered[recipe.Index] = cache.Get($"sound {Revision} {Spell(recipe.Item)}", () => SoundRenderer.Render(recipe.Item));
        });
        problems.TryEach(recipes.Zip(rendered), sound =>
        {
            var (name, recipe) = sound.First;
            Sounds.Add(name, new BundleEntry(AssetKind.Sound, name, sound.Second), recipe.Place);
        });
    }

    public Catalog<BundleEntry> Sounds { get; } = new("sound");

    /// <summary>
    /// Writes a recipe out in full, as in {wave:Sine,length:0.2}, so that a changed value gives a
    /// new cache key. The order of entries counts too.
    /// </summary>
    private static string Spell(Yaml value) => value switch
    {
        YamlMap map => $"{{{string.Join(',', map.Entries.Select(entry => $"{entry.Key}:{Spell(entry.Value)}"))}}}",
        YamlList list => $"[{string.Join(',', list.Values.Select(Spell))}]",
        _ => value.Text,
    };
}
