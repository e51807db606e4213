namespace Velmora.Kit;

/// <summary>
/// A lucky wheel's window: the nodes that its template binds, and the buttons of its rounds. A game gives the words of its
/// panel, its button sound, and its purse: the draws, the video and the prize.
/// </summary>
public abstract class LuckyWindow<TName> : Window<TName>
    where TName : struct, Enum
{
    /// <summary>The layer that it lies in.</summary>
    public Depth m_Depth;

    /// <summary>The disc that turns.</summary>
    [Required] public Node node = null!;

    [Required] public Node m_BtnStart = null!;

    /// <summary>The button that shows a video, and so arms a spin.</summary>
    [Required] public Node m_LockVidoBtn = null!;

    [Required] public Node m_CloseBtn = null!;

    /// <summary>Shown when no draw is left.</summary>
    [Required] public Text m_NotCountText = null!;

    /// <summary>Shows how many draws are left.</summary>
    [Required] public Text m_SyCountText = null!;

    /// <summary>The sectors' labels, which name the currency.</summary>
    public Text[] m_LuckyText = [];

    /// <summary>How the disc moves.</summary>
    public WheelSpin m_Spin = new();

    public override int Layer => (int)m_Depth;

    /// <summary>The stage of the spin. Once it has started, no button shows until the prize is paid.</summary>
    public WheelSpin.State CurState
    {
        get => Rounds.CurState;
        set => Rounds.CurState = value;
    }

    /// <summary>Where the wheel comes to rest, in degrees; setting it adds two turns past zero.</summary>
    public float EndAngle
    {
        get => m_Spin.EndAngle;
        set => m_Spin.EndAngle = value;
    }

    /// <summary>The prize of the last draw, or -1 before the first.</summary>
    public int GetLuckyID => m_Spin.GetLuckyID;

    protected LuckyWheel Rounds => field ??= new(this, node, m_Spin, Panel, Purse);

    private WheelPanel Panel => new(m_LockVidoBtn, m_BtnStart, m_CloseBtn, m_SyCountText, m_NotCountText, PanelWords);

    /// <summary>The panel's words, read once, as the rounds first run.</summary>
    protected virtual WheelWords PanelWords => WheelWords.Chinese;

    protected abstract ILuckyPurse Purse { get; }

    /// <summary>Shows the wheel at rest. With no draw left, it looks again every second.</summary>
    public void OpenShow() => Rounds.OpenShow();

    public void Btn_LockVideo()
    {
        PlayButtonSound();
        Rounds.ShowVideo();
    }

    public void OnStartClick()
    {
        PlayButtonSound();
        Rounds.Start();
    }

    public void OnStopClick() => m_Spin.Draw();

    public void OnRandomClick() => m_Spin.StopAnywhere();

    /// <summary>Pays the prize of the draw, once the disc rests.</summary>
    public void RoateEnd() => Rounds.RoateEnd();

    public float GetCurClockwiseAngle() => WheelSpin.GetCurClockwiseAngle(node);

    public override void Btn_CloseWindow()
    {
        PlayButtonSound();
        Close();
    }

    protected abstract void PlayButtonSound();

    protected override void OnUpdate() => Rounds.Update();
}
