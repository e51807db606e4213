namespace GRV;

/// <summary>The first night: the opening, the lift and the tutorial.</summary>
public sealed class Mission0 : MissionBase
{
    /// <summary>The steps of the tutorial, which are undone until it is finished.</summary>
    public readonly string[] key = ["SayChat1019", "GetChair", "SetChair", "touchbottleImage", "GettouchKey", "SetDoorKey3"];

    /// <summary>The first scene of the game.</summary>
    [Required] public MissionSceneBase m_Elevator = null!;

    /// <summary>The night's other scenes, for the template to name; the day finds them as every day does.</summary>
    public MissionSceneBase? m_M1Corridor, m_M1RoomPanel, m_M1BedRoom;

    /// <summary>The opening.</summary>
    [Required] public M0StartAnim m_StartAnim = null!;

    public override void Init(MissionName name)
    {
        // Where every step was done, only the settings that said so were lost.
        if (!GameDataManager.IsGuidOK && IsDo(key[^1]))
        {
            GameDataManager.IsGuidOK = true;
        }

        if (!GameDataManager.IsGuidOK)
        {
            ResetTutorial();
        }

        base.Init(name);
        GiveOnce("SetM0_BadgeGroup", "GRV_BadgeGroup");
    }

    public override void Open()
    {
        base.Open();
        if (IsDo(M0StartAnim.SeenKey))
        {
            ShowScene();
            return;
        }

        SoundManager.Instance.PlayBGM(SoundName.startbgm, false);
        Window_Common.CloseWindow();
        Window_Bag.CloseWindow();
        m_StartAnim.OnEndCall = () => UIRoot.Instance.ShowBlack(1, LeaveOpening);
        m_StartAnim.Node.SetActive(true);
    }

    public void ShowScene() => ResumeScene(m_Elevator);

    // Its steps follow one another in memory, so an interrupted tutorial can only begin again.
    private void ResetTutorial()
    {
        Bag.RemoveItemForName(M0MainPanel.KeyItem);
        Bag.RemoveItemForName(M0MainPanel.ChairItem);
        Array.ForEach(key, step => SaveInt(step, 0));
    }

    private void LeaveOpening()
    {
        m_StartAnim.Node.SetActive(false);
        Window_Common.OpenWindow();
        Window_Bag.OpenWindow();
        ShowScene();
        UIRoot.Instance.HideBlackEx(1);
        SoundManager.Instance.PlayBGM(SoundName.bgm2);
        GameAnalysis.SetUserLevel(2);
    }
}
