namespace TS10;

/// <summary>The title window: pages through the rooms, and starts one that is open.</summary>
public sealed class Window_Start : WindowBase
{
    private const float OrnamentTurnSeconds = 2;

    /// <summary>The picture of the room.</summary>
    [Required] public Image m_MissionImage = null!;

    /// <summary>The prompt that pulses.</summary>
    [Required] public Image m_StartImage = null!;

    /// <summary>The sound button.</summary>
    [Required] public Image m_SoundBtnImage = null!;

    /// <summary>The room's number.</summary>
    [Required] public Text m_TitleText = null!;

    /// <summary>The ornament that turns.</summary>
    [Required] public Node m_TitleTrans = null!;

    /// <summary>Shown over a room that is not open yet.</summary>
    [Required] public Node m_LockGo = null!;

    /// <summary>The picture of each room.</summary>
    [Required] public Sprite[] m_MissionSprites = null!;

    /// <summary>Sound on, then sound off.</summary>
    [Required] public Sprite[] m_SoundBtnSprites = null!;

    private Tween[] _ornaments = [];
    private int m_index;

    /// <summary>What the launcher would have a start button ask first. This window starts its rooms without asking.</summary>
    public Game.StartDelegate? onStartCall { get; set; }

    private MissionName Shown => (MissionName)m_index;

    public override void Init(WindowName name)
    {
        base.Init(name);
        _ornaments = [m_StartImage.Pulse(1, 1).Paused(), Spinner.Spin(m_TitleTrans, OrnamentTurnSeconds)];
        m_index = (int)RoomUnlocks.Furthest;
        RefreshMission();
        RefreshSoundButton();
    }

    public override void Open()
    {
        base.Open();
        Array.ForEach(_ornaments, tween => tween.Play());
    }

    public override void Close()
    {
        base.Close();
        Array.ForEach(_ornaments, tween => tween.Pause());
    }

    public void RefreshMission()
    {
        m_MissionImage.Sprite = m_MissionSprites[m_index];
        m_TitleText.Value = $"<size=60>{m_index + 1}</size>/{RoomUnlocks.Count}";
        m_LockGo.SetActive(!RoomUnlocks.IsOpen(Shown));
    }

    public void UnLockMission()
    {
        m_index = Math.Min(m_index + 1, RoomUnlocks.Count - 1);
        RefreshMission();
    }

    public void Btn_MissionClick()
    {
        SoundManager.Instance.PlayButtonEffect();
        if (RoomUnlocks.IsOpen(Shown))
        {
            GameManager.Instance.StartMission(Shown);
        }
    }

    public void Btn_Next() => Page(1);

    public void Btn_Pre() => Page(-1);

    public void Btn_SoundClick()
    {
        SoundManager.Instance.PlayButtonEffect();
        AppConst.IsSoundOn = !AppConst.IsSoundOn;
        RefreshSoundButton();
        if (AppConst.IsSoundOn)
        {
            SoundManager.Instance.Play();
        }
        else
        {
            SoundManager.Instance.Stop();
        }
    }

    public void Btn_Quit()
    {
        SoundManager.Instance.PlayButtonEffect();
        Application.Quit();
    }

    /// <summary>For a developer's template.</summary>
    public void Btn_UnLockMission() => RoomUnlocks.OpenAll();

    /// <summary>For a developer's template.</summary>
    public void Btn_LockMission() => RoomUnlocks.CloseAll();

    private void RefreshSoundButton() => m_SoundBtnImage.Sprite = m_SoundBtnSprites[AppConst.IsSoundOn ? 0 : 1];

    private void Page(int by)
    {
        m_index = RoomUnlocks.Page(m_index, by);
        RefreshMission();
        SoundManager.Instance.PlayButtonEffect();
    }
}
