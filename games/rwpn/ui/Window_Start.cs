namespace RWPN;

/// <summary>The title window and its room picker.</summary>
public sealed class Window_Start : WindowBase
{
    private const float OrnamentSeconds = 5;
    private const float PageSeconds = 0.1f;

    private static readonly Color LockedTint = new(0.4f, 0.4f, 0.4f);

    /// <summary>The shown room's picture.</summary>
    [Required] public Image m_MissionImage = null!;

    /// <summary>The sound button.</summary>
    [Required] public Image m_SoundBtnImage = null!;

    /// <summary>The lock over a room that is not open yet.</summary>
    [Required] public Image m_LockImage = null!;

    /// <summary>The shown room's number.</summary>
    [Required] public Text m_MissionIndex = null!;

    /// <summary>The ornament that turns.</summary>
    [Required] public Node m_StartTrans = null!;

    /// <summary>The ten rooms' pictures.</summary>
    [Required] public Sprite[] m_MissionSprites = [];

    /// <summary>Sound on, and sound off.</summary>
    [Required] public Sprite[] m_SoundBtnSprites = [];

    /// <summary>The room picker.</summary>
    [Required] public Node m_MissionPanelObj = null!;

    private int m_index;
    private Tween _ornament = null!;

    /// <summary>Asked before the picker shows; the launcher's answers no, and opens its own list.</summary>
    public Game.StartDelegate? onStartCall { get; set; }

    private bool IsRoomOpen => RoomUnlocks.IsOpen((MissionName)m_index);

    public override void Init(WindowName name)
    {
        base.Init(name);
        _ornament = Spinner.Spin(m_StartTrans, OrnamentSeconds);
        UnLockMission((int)RoomUnlocks.Furthest);
        RefreshSoundBtn();
    }

    public override void Open()
    {
        base.Open();
        _ornament.Play();
    }

    public override void Close()
    {
        base.Close();
        _ornament.Pause();
    }

    public void RefreshMission()
    {
        Tweens.Complete(m_MissionImage, Callbacks.All);
        m_MissionIndex.Value = $"Lv.{m_index + 1}";
        Tweens.Sequence()
            .Append(m_MissionImage.TweenColor(Color.Black, PageSeconds))
            .AppendCallback(ShowRoom)
            .Append(m_MissionImage.TweenColor(IsRoomOpen ? Color.White : LockedTint, PageSeconds))
            .SetTarget(m_MissionImage);
    }

    public void RefreshSoundBtn() => m_SoundBtnImage.Sprite = m_SoundBtnSprites[GameDataManager.IsOpenSound ? 0 : 1];

    public void UnLockMission(int MissionIndex)
    {
        m_index = MissionIndex;
        RefreshMission();
    }

    public void Btn_OpenMssionSelect()
    {
        if (onStartCall?.Invoke() ?? true)
        {
            m_MissionPanelObj.SetActive(true);
        }
    }

    public void Btn_MissionClick()
    {
        SoundManager.Instance.PlayButtonEffect();
        if (IsRoomOpen)
        {
            GameManager.Instance.StartMission((MissionName)m_index);
        }
    }

    public void Btn_Next() => Page(1);

    public void Btn_Pre() => Page(-1);

    public void Btn_Like() => Visit(AppConst.LikeUrl);

    public void Btn_MoreGame() => Visit(AppConst.MoreGameUrl);

    public void Btn_SoundClick()
    {
        SoundManager.Instance.PlayButtonEffect();
        SoundManager.Instance.ToggleSound();
        RefreshSoundBtn();
        WindowManager.Instance.FindWindow<Window_Setting>(WindowName.Window_Setting)?.RefreshSoundBtn();
    }

    /// <summary>For developers; no button is bound to it.</summary>
    public void Btn_UnLockMission() => RoomUnlocks.OpenAll();

    /// <summary>For developers; no button is bound to it.</summary>
    public void Btn_LockMission() => RoomUnlocks.CloseAll();

    private static void Visit(string url)
    {
        OutsidePage.Open(url);
        SoundManager.Instance.PlayButtonEffect();
    }

    private void Page(int by)
    {
        UnLockMission(RoomUnlocks.Page(m_index, by));
        SoundManager.Instance.PlayButtonEffect();
    }

    private void ShowRoom()
    {
        m_MissionImage.Sprite = m_MissionSprites[m_index];
        m_LockImage.Alpha = IsRoomOpen ? 0 : 1;
    }
}
