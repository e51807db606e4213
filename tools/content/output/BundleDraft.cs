using System.Text;

namespace Velmora.Tools;

/// <summary>A bundle being filled. Whatever a template in it shows or names is put in beside it.</summary>
/// <param name="content">The project that it draws on.</param>
/// <param name="lookOnly">Leaves out the games' components and all events, for a picture that runs no game code.</param>
public sealed class BundleDraft(ProjectContent content, bool lookOnly = false)
{
    private readonly OrderedDictionary<(AssetKind Kind, string Name), BundleEntry> _entries = [];
    private readonly HashSet<string> _begun = [];

    public ProjectContent Content => content;

    public bool LookOnly => lookOnly;

    public IReadOnlyCollection<BundleEntry> Entries => _entries.Values;

    /// <summary>Gives the name by which the asset is found.</summary>
    public string Add(BundleEntry entry)
    {
        _entries.TryAdd((entry.Kind, entry.Name), entry);
        return entry.Name;
    }

    public string Add(Layer layer) => _entries.ContainsKey((AssetKind.Sprite, layer.FullName))
        ? layer.FullName
        : Add(layer.ToEntry(layer.FullName));

    public string Add(Part part)
    {
        // Templates may name each other, or themselves.
        if (_begun.Add(part.AssetName))
        {
            string json = TemplateCompiler.Compile(part, this).ToJsonString();
            Add(new BundleEntry(AssetKind.Template, part.AssetName, Encoding.UTF8.GetBytes(json)));
        }

        return part.AssetName;
    }
}
