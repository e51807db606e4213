namespace Game02;

/// <summary>
/// The bar across the sewer's pipe: the file cuts it in three strokes, and the tin box beneath can be tapped. The cut is
/// saved at the first stroke, and the file used up with it, so a quit during the filing loses neither.
/// </summary>
public sealed class Knife : Component
{
    public const string Filed = "PCM10OpenSewer";
    public const string File = "M10File";

    private const string NoFile = "21001";
    private const float StrokeSeconds = 0.8f;
    private const int Strokes = 3;
    private const float CutSeconds = 3;

    /// <summary>The whole bar, and the cut one.</summary>
    [Required] public Image m_Complete = null!, m_Breaked = null!;

    /// <summary>The bar's tap target.</summary>
    [Required] public Image m_Button = null!;

    /// <summary>The box under the bar; it takes taps once the bar is cut.</summary>
    [Required] public Image m_Box = null!;

    /// <summary>The filing, played forward.</summary>
    public AnimationInfo[] m_Animation = [];

    public Window_Bag bag = null!;

    protected override void OnCreate() => bag = Window_Bag.GetWindow();

    public void OpenSewer()
    {
        if (!bag.IsSelect(File))
        {
            UIRoot.Instance.ShowTop(NoFile);
            return;
        }

        if (m_Animation.Length > 0)
        {
            AnimationInfo.InsertAll(m_Animation, RotateMode.Shortest, _ => { }).SetTarget(this).PlayForward();
        }

        PlayVioce();
        for (var stroke = 1; stroke < Strokes; stroke++)
        {
            CallAfter(StrokeSeconds * stroke, PlayVioce);
        }

        Node.GetComponent<Image>()?.Show();
        m_Button.RaycastTarget = false;
        LevelFlags.SaveOnce(Filed);
        bag.DeleteItem(File);
        CallAfter(CutSeconds, ShowImage);
    }

    public void PlayVioce() => SoundManager.Instance.PlayEffect(SoundName.FrictionBetweenMetals);

    public void ShowImage()
    {
        m_Complete.Hide();
        m_Breaked.Show();
        Node.GetComponent<Image>()?.Hide();
        m_Box.RaycastTarget = true;
    }
}
