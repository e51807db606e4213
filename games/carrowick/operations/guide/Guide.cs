namespace Carrowick;

/// <summary>The tutorial's spotlight. A step is stored in the settings once its tap has been made.</summary>
public sealed class Guide : Spotlight
{
    private static readonly Vector2 FingerNear = new(40, -40);
    private static readonly Vector2 FingerFar = new(50, -50);

    /// <summary>The pointing finger.</summary>
    [Required] public Node m_FingerTrans = null!;

    /// <summary>The instruction.</summary>
    [Required] public Text m_text = null!;

    public static Guide Instance => UIRoot.Instance.m_Guide;

    public void Init() => InitVeil(UIRoot.Instance.m_FullScreenSize);

    /// <summary>Starts a step at a point local to the guide.</summary>
    public void InitClick([Names(ContentKind.Text)] string title, Vector2 position, float radius, string step, Action? finished)
    {
        Journal.Info($"title{title}Pos{position}");
        m_text.Value = title == "" ? "" : LanguageManager.Instance.GetText(title);
        OpenStep(position, radius, step, finished);
        m_FingerTrans.Point(position + FingerNear, position + FingerFar);
        Journal.Info($"============{step}===============");
    }

    public void InitClick([Names(ContentKind.Text)] string title, Node target, float radius, string step, Action? finished) =>
        InitClick(title, UIPointConvert(target), radius, step, finished);

    public void InitClick([Names(ContentKind.Text)] string title, Node target, string step, Action? finished) =>
        InitClick(title, target, Math.Max(target.Size.X, target.Size.Y) / 2, step, finished);

    public Vector2 UIPointConvert(Node target) => Node.ToLocal(target.ToWorld(target.Rect.Center));

    public override void Complete()
    {
        GameDataManager.SaveQuidData(m_GuideName);
        Tweens.Kill(m_FingerTrans);
        base.Complete();
    }
}
