namespace Velmora.Kit;

/// <summary>
/// The templates of one bundle: fetched ahead in the background, or at once when needed sooner. Main thread only.
/// </summary>
public sealed class TemplateCache(BundleManager bundles, string bundle)
{
    private readonly Dictionary<string, Template> _templates = [];

    public TemplateCache(BundleManager bundles, Enum bundle)
        : this(bundles, bundle.ToString())
    {
    }

    /// <summary>Starts loading the template named like each value of the enumeration, as routines of the host.</summary>
    public void Preload<TName>(Component host)
        where TName : struct, Enum => Preload(host, Enum.GetNames<TName>());

    /// <summary>Starts loading the named templates, as routines of the host.</summary>
    public void Preload(Component host, params string[] names)
    {
        if (!bundles.GetLoadedAssetBundleStr(bundle, out var loaded))
        {
            return;
        }

        foreach (var name in names)
        {
            host.StartRoutine(new LoadAssetOperation(loaded.m_AssetBundle.LoadAsync<Template>(name), Keep));
        }
    }

    /// <summary>Whether the bundle holds the named template.</summary>
    public bool Has(string name) => _templates.ContainsKey(name) || bundles.LoadAssetStr<Template>(bundle, name) != null;

    /// <exception cref="InvalidOperationException">The bundle has no such template.</exception>
    public Template Get(string name)
    {
        if (!_templates.TryGetValue(name, out var template))
        {
            template = bundles.LoadAssetStr<Template>(bundle, name)
                ?? throw new InvalidOperationException($"The bundle {bundle} has no template \"{name}\".");
            _templates[name] = template;
        }

        return template;
    }

    private void Keep(Engine.Asset? asset)
    {
        if (asset is Template template)
        {
            _templates.TryAdd(template.Name, template);
        }
    }
}
