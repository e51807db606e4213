namespace Wendmark;

/// <summary>
/// The roof-top corridor: three fans behind the glass, still until the ring of fan switches is set, and the door of
/// sliding pieces whose handle leads out onto the roof and ends the chapter.
/// </summary>
public sealed class WMApartment4Corridor : MissionBase
{
    private const string FansOn = "WMA4CFanSwitch";
    private const float BlackSeconds = 1.5f;
    private const float ClearSeconds = 0.5f;

    /// <summary>The close-up of the chapter's end.</summary>
    [Required] public BagPopBase m_endAnim = null!;

    /// <summary>Each fan's spinning blades.</summary>
    public Image[] m_turnsImage = [];

    /// <summary>Each fan, squeezed as it turns.</summary>
    public Image[] m_windmillImage = [];

    public Image[] m_beforeImage = [];

    public Image[] m_backImage = [];

    private readonly Sequence[] m_seq = new Sequence[Windmills.Count];

    private bool _turning;

    private Windmills Fans => new(m_windmillImage, m_beforeImage, m_backImage, m_turnsImage);

    public override void Init(MissionName name)
    {
        base.Init(name);
        for (var fan = 0; fan < Windmills.Count; fan++)
        {
            AutoTrun(fan);
        }
    }

    /// <summary>Builds a fan's turning, paused until the fans are powered.</summary>
    public void AutoTrun(int fan) => m_seq[fan] = Fans.Turning(fan);

    public override void Open()
    {
        base.Open();
        if (GameDataManager.GetOpreationData(FansOn))
        {
            FanTrun();
        }
    }

    /// <summary>The fans start, with the still pictures of them away; also as the switches are set.</summary>
    public void FanTrun()
    {
        if (_turning)
        {
            return;
        }

        _turning = true;
        Array.ForEach(m_windmillImage, fan => fan.Alpha = 0);
        for (var fan = 0; fan < m_seq.Length; fan++)
        {
            m_seq[fan].Play();
            Fans.Spin(fan, endless: true);
        }
    }

    /// <summary>The door's handle: behind black, the chapter's end.</summary>
    public void OnClickOpenDoor()
    {
        SoundManager.Instance.PlayEffect(SoundName.open_door);
        UIRoot.Instance.ShowBlackEx(BlackSeconds, OpenEnd);
    }

    private void OpenEnd()
    {
        SoundManager.Instance.PlayBGM(SoundName.P7_OverCGBg);
        UIRoot.Instance.HideUi();
        m_endAnim.Open();
        UIRoot.Instance.HideBlackEx(ClearSeconds);
    }
}
