namespace Wendmark;

/// <summary>
/// The tutorial's spotlight: every hole is as wide, whatever a step asks; a tap in it goes to the control marked for the
/// step, after the step is stored in the settings.
/// </summary>
public sealed class Guide : TitledSpotlight
{
    private const float Radius = 60;

    /// <summary>Moved to the centre of a control that a step points at.</summary>
    public Node? mPos;

    public static Guide Instance => UIRoot.Instance.m_Guide;

    public void Init() => InitVeil(UIRoot.Instance.m_FullScreenSize);

    /// <summary>Puts the step away without completing it, as the tutorial is skipped.</summary>
    public void Hide()
    {
        Tweens.Kill(m_FingerTrans);
        Node.SetActive(false);
    }

    protected override void MarkTarget(Vector2 center) => mPos?.AnchoredPosition = center;

    protected override float HoleRadius(float asked) => Radius;

    /// <summary>An empty title hides the line.</summary>
    protected override void ShowTitle(string title)
    {
        base.ShowTitle(title);
        m_text.Node.Parent?.SetActive(title != "");
        if (title == "")
        {
            m_text.InVisiable();
        }
        else
        {
            m_text.Visiable();
        }
    }

    protected override string TextOf(string id) => LanguageManager.Instance.GetText(id);

    protected override void RecordStep(string step) => GameDataManager.SaveQuidData(step);
}
