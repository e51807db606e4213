namespace V_SDK;

/// <summary>A floating panel of buttons that other code fills at run time.</summary>
public class VelmoraDebugPanel : Component
{
    private readonly Dictionary<string, Node> btns = [];
    private Action? m_initAction;

    /// <summary>The panel shown last, which <see cref="AddBtn"/> fills.</summary>
    public static VelmoraDebugPanel? self => Hosted<VelmoraDebugPanel>.Existing;

    private Node m_BtnItem => Part("BtnItem");

    private Node m_BtnParent => Part("BtnGroup");

    public static VelmoraDebugPanel ShowVelmoraDebugPanel()
    {
        var panel = BuiltInTemplate.Open<VelmoraDebugPanel>(nameof(VelmoraDebugPanel), null);
        Hosted<VelmoraDebugPanel>.Adopt(panel);
        return panel;
    }

    /// <summary>A label that the panel already has adds nothing.</summary>
    public static void AddBtn(string? label, Action? click)
    {
        if (self is not { } panel)
        {
            return;
        }

        string key = label.IsNull() ? $"{panel.btns.Count}" : label;
        if (!panel.btns.ContainsKey(key))
        {
            panel.btns[key] = DebugButton.Copy(panel.m_BtnItem, panel.m_BtnParent, label ?? "", click);
        }
    }

    /// <summary>The action runs on the panel's first frame, and is where its buttons are added.</summary>
    public void SetInitAction(Action? action) => m_initAction = action;

    public void Btn_Close() => Node.Destroy();

    protected override void OnStart()
    {
        m_initAction?.Invoke();
        float scale = Screen.Width > Screen.Height ? Screen.Height / Host.StandardScreen.Y : Screen.Width / Host.StandardScreen.X;
        GridLayout grid = m_BtnParent.Require<GridLayout>();
        grid.CellSize *= scale;
        grid.Spacing *= scale;
        Part(nameof(Btn_Close)).LocalScale *= scale;
    }

    private Node Part(string name) => Node.Find("DebugPanel/" + name)!;
}
