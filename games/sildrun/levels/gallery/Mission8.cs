namespace Game02;

/// <summary>
/// Level 8, the gallery, played against a four-minute countdown. Time out, or a touch of the red line on the stairs, wipes
/// the level and starts it again from its opening words; the stairs' top leads on.
/// </summary>
public sealed class Mission8 : MissionBase
{
    public const string TalkOver = "M8TalkOver";
    public const string Left = "M8Finish";
    public const string DoorOpen = "PCM8DoorOpen";
    public const string LineTouched = "M8TouchRedLine";

    /// <summary>The camera's flag as the stairs read it; the red-line view saves the other.</summary>
    public const string CameraUsed = "M8UseVideocamera";

    private const string CameraTaken = "GetM8Videocamera";
    private const int Fresh = 241;
    private const int Level = 7;
    private const int NextLevel = 8;
    private const float ChainSeconds = 0.1f;
    private const float StairSeconds = 1;
    private const string Opening = "210";
    private const string OpeningEnd = "209";
    private const string SideRoom = "211";
    private const string CameraInRoom = "269";
    private const string Beam = "270";
    private const string OtherDoor = "2800";
    private const string Lost = "1115";
    private const string Found = "2810";

    /// <summary>The side door, gone as it opens.</summary>
    [Required] public Node m_Door = null!;

    /// <summary>The countdown's start value.</summary>
    public int index = Fresh;

    [Required] public Image m_MyFinishDraw1 = null!;
    [Required] public Image m_MyFinishDraw2 = null!;

    /// <summary>The camera spot behind the finished picture.</summary>
    [Required] public Image m_MyCamera = null!;

    /// <summary>The stairs' top.</summary>
    [Required] public Image m_OutBut = null!;

    /// <summary>The stairs, before the camera has shown them.</summary>
    [Required] public Image m_TouchBut = null!;

    [Required] public Image m_RedLineBut1 = null!;
    [Required] public Image m_RedLineBut2 = null!;

    [Required] public Image m_ShadowImage = null!;

    [Required] public Text m_LostText = null!;

    public Window_Bag bag = null!;

    public Window_Common common = null!;

    private static bool Has(string key) => GameDataManager.GetOpreationData(key);

    public override void Init(MissionName name)
    {
        bag = Window_Bag.GetWindow();
        common = Window_Common.GetWindow();
        RestoreLooks();
        if (Has(TalkOver) && !Has(Left))
        {
            index = GameDataManager.Timer + 1;
            Log.i("M8Timer " + index);
            common.NeedTime = true;
            RunCountdown();
        }

        ShowChat();
        if (!Has(Left))
        {
            common.NeedTime = true;
        }

        base.Init(name);
    }

    public void ShowChat()
    {
        if (Has(TalkOver))
        {
            return;
        }

        Window_Chat.ChargeStartChat(Opening, save: true);
        Window_Chat.SetFinishCallBack(() =>
        {
            Log.i("第一断对话讲完了");
            CallAfter(ChainSeconds, ShowLastChat);
        });
    }

    public void ShowLastChat()
    {
        Log.i("开始第2断对话");
        Window_Chat.ChargeStartChat(OpeningEnd, save: true);
        Window_Chat.SetFinishCallBack(() =>
        {
            Log.i("实例化计时器");
            common.NeedTime = true;
            RunCountdown();
            GameDataManager.SaveOperationData(TalkOver);
        });
    }

    /// <summary>The game-over screen's tap: the level again from nothing.</summary>
    public void ReloadMission8()
    {
        common.HideTimer();
        index = Fresh;
        bag.Node.SetActive(true);
        common.Node.SetActive(true);
        GameDataManager.ClearMissionDatas(Level);
        MissionManager.Instance.ClearAll();
        GameDataManager.LastMission = -1;
        GameManager.Instance.GoTo(Level, save: true);
    }

    public void OnClickRedLine()
    {
        SoundManager.Instance.PlayButtonEffect();
        StopCountdown();
        if (Has(LineTouched))
        {
            GameOver();
            return;
        }

        Window_Chat.ChargeStartChat(Beam, save: false);
        GameDataManager.SaveOperationData(LineTouched);
        Window_Chat.SetFinishCallBack(GameOver);
    }

    public void GameOver()
    {
        bag.Node.SetActive(false);
        common.Node.SetActive(false);
        MissionManager.Instance.ClosePop();
        m_ShadowImage.Show(RaycastTarget: true);
        m_LostText.Show();
        m_LostText.SetText(Lost);
    }

    /// <summary>Time is up: the guards have found the player, the game-over screen says so, and its tap starts again.</summary>
    public void TimeOut()
    {
        StopCountdown();
        GameOver();
        m_LostText.SetText(Found);
    }

    public void IClickShadowBut()
    {
        ReloadMission8();
        m_ShadowImage.Hide(RaycastTarget: false);
        m_LostText.Hide();
        m_LostText.Value = "";
    }

    public void OnClickStair()
    {
        StopCountdown();
        Btn_Next();
    }

    public void Btn_Next()
    {
        m_OutBut.RaycastTarget = false;
        m_RedLineBut1.RaycastTarget = false;
        m_RedLineBut2.RaycastTarget = false;
        CancelCalls();
        SoundManager.Instance.PlayEffect(SoundName.DownStairs);
        CallAfter(StairSeconds, () =>
        {
            GameDataManager.SaveOperationData(Left);
            GameManager.Instance.GoTo(NextLevel, save: true);
            GameDataManager.SaveSetting("Mission1Finish", "8");
        });
    }

    public void IClickDoorBut()
    {
        SoundManager.Instance.PlayEffect(SoundName.unlocking);
        m_Door.SetActive(false);
        Window_Chat.ChargeStartChat(SideRoom, save: true);
        LevelFlags.SaveOnce(DoorOpen);
    }

    public void IClickOtherDoor()
    {
        SoundManager.Instance.PlayButtonEffect();
        UIRoot.Instance.ShowTop(OtherDoor);
    }

    public void ITouchRoom()
    {
        if (bag.IsSelect(ShowRedLine.Camera))
        {
            Window_Chat.ChargeStartChat(CameraInRoom, save: false);
        }
    }

    /// <summary>The door, the picture and the stairs as they were left.</summary>
    private void RestoreLooks()
    {
        if (Has(DoorOpen))
        {
            m_Door.SetActive(false);
        }

        if (Has(Draw.Finished))
        {
            m_MyFinishDraw1.Node.SetActive(true);
            m_MyFinishDraw2.Node.SetActive(true);
            if (!Has(CameraTaken))
            {
                m_MyCamera.Show();
                m_MyCamera.RaycastTarget = true;
            }

            m_MyFinishDraw2.RaycastTarget = true;
        }

        if (Has(CameraUsed) || Has(ShowRedLine.CameraUsed) || Has(Left))
        {
            m_TouchBut.RaycastTarget = false;
            m_OutBut.Visiable(RaycastTarget: true);
            m_RedLineBut1.Visiable(RaycastTarget: true);
            m_RedLineBut2.Visiable(RaycastTarget: true);
        }
    }

    // The first second is shown at once, so that the clock never shows what was left of another attempt.
    private void RunCountdown()
    {
        common.ShowTimer(index, TimeOut);
        if (index - 1 <= 0)
        {
            TimeOut();
            return;
        }

        common.UpdateTimer(index - 1);
        common.StartTimer();
    }

    private void StopCountdown()
    {
        common.HideTimer();
        common.NeedTime = false;
    }
}
