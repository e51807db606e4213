namespace Wendmark;

/// <summary>The torch over the dark mural: tapped while the light lies on the chalk sketch, its marker reads it.</summary>
public sealed class MoveAperture : TorchCircle
{
    private const string SketchText = "1117";
    private const float SketchRight = 210;
    private const float SketchTop = -118;
    private const float StartX = -70;

    public MoveAperture() => m_TargetPos = new Vector2(112, -32);

    public Node? m_Trans { get; private set; }

    public Image? m_FingerImage { get; private set; }

    public override void Init()
    {
        base.Init();
        m_Trans = Node;
        m_FingerImage = m_FingerTrans.GetComponent<Image>();
        InitClick(StartX, 0, m_TargetRadius, null);
    }

    public void OnClickText()
    {
        var marker = m_FingerTrans.AnchoredPosition;
        if (marker.X <= SketchRight && marker.Y <= SketchTop)
        {
            TemplateGame.Current.ShowTop(SketchText);
        }
    }
}
