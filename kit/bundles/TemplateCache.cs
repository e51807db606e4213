namespace Velmora.Kit;

/// <summary>
/// The templates of one bundle: fetched ahead in the background, or at once when needed sooner. Main thread only.
/// </summary>
public sealed class TemplateCache(BundleManager bundles, string bundle)
{
    private const string AsideName = "made ahead";

    private readonly Dictionary<string, Template> _templates = [];
    private readonly Dictionary<string, Node> _madeAhead = [];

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

    /// <summary>
    /// Makes a copy of the named template now, switched off below the host, for the next <see cref="Instantiate"/> of that
    /// name. A large tree takes longer than a frame to make, and a still moment before it is shown can carry that.
    /// </summary>
    public void MakeAhead(string name, Component host)
    {
        if (!_madeAhead.ContainsKey(name))
        {
            _madeAhead[name] = Get(name).Instantiate(new Node(AsideName, host.Node, active: false));
        }
    }

    /// <summary>A copy of the named template under the parent, keeping its local layout: the one made ahead, if any.</summary>
    public Node Instantiate(string name, Node parent)
    {
        if (!_madeAhead.Remove(name, out var copy) || !copy.IsAlive())
        {
            return Get(name).Instantiate(parent);
        }

        var aside = copy.Parent!;
        copy.SetParent(parent, keepPlace: false);
        aside.DestroyNow();
        return copy;
    }

    private void Keep(Engine.Asset? asset)
    {
        if (asset is Template template)
        {
            _templates.TryAdd(template.Name, template);
        }
    }
}
