namespace Velmora.Kit;

/// <summary>Makes each window on first use from the template of its name, keeps it, and opens and closes it.</summary>
public abstract class WindowManager<TName> : Component
    where TName : struct, Enum
{
    private readonly Dictionary<TName, IWindow<TName>> m_WindowDic = [];

    private TemplateCache Templates => field ??= CreateTemplateCache();

    /// <summary>Starts loading every window's template in the background.</summary>
    public void Preload() => Templates.Preload<TName>(this);

    /// <summary>Starts loading only these windows' templates; the others load when first opened.</summary>
    public void Preload(params TName[] names) => Templates.Preload(this, [.. names.Select(name => name.ToString())]);

    public T OpenWindow<T>(TName name)
        where T : class, IWindow<TName>
    {
        var window = m_WindowDic.GetValueOrDefault(name) ?? Create(name);
        window.Open();
        return (T)window;
    }

    /// <summary>The window if it has been made, open or not; otherwise none and a warning.</summary>
    public T? GetWindow<T>(TName name)
        where T : class, IWindow<TName>
    {
        var window = FindWindow<T>(name);
        if (window == null)
        {
            Log.w($"不存在已打开窗口：{name}");
        }

        return window;
    }

    /// <summary>As <see cref="GetWindow"/>, for callers to whom a missing window is nothing unusual.</summary>
    public T? FindWindow<T>(TName name)
        where T : class, IWindow<TName> => (T?)m_WindowDic.GetValueOrDefault(name);

    /// <summary>Closes a window. A destroyed one is made anew when it is next opened.</summary>
    public void CloseWindow(TName name, bool destroy = false)
    {
        if (!m_WindowDic.TryGetValue(name, out var window))
        {
            ReportNothingToClose($"不存在可关闭窗口：{name}");
            return;
        }

        window.Close();
        if (destroy)
        {
            m_WindowDic.Remove(name);
            window.Node.Destroy();
        }
    }

    protected abstract TemplateCache CreateTemplateCache();

    /// <summary>The parent for windows of the given <see cref="IWindow{TName}.Layer"/>.</summary>
    protected abstract Node LayerOf(int layer);

    protected virtual void ReportNothingToClose(string message) => Log.w(message);

    private IWindow<TName> Create(TName name)
    {
        var node = Templates.Get(name.ToString()).Instantiate(LayerOf(0));
        var window = node.Require<IWindow<TName>>();
        node.SetParent(LayerOf(window.Layer), keepPlace: false);
        m_WindowDic[name] = window;
        window.Init(name);
        return window;
    }
}
