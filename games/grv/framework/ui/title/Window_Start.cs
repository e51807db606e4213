using V_SDK;

namespace GRV;

/// <summary>The title screen. It fronts the whole box: its start button asks the launcher for the list of games.</summary>
public sealed partial class Window_Start : WindowBase<Window_Start>
{
    /// <summary>The application's version.</summary>
    [Required] public Text m_VersionTxt = null!;

    /// <summary>The caption of the more-games button.</summary>
    [Required] public Image m_MoreGameImg = null!;

    /// <summary>The captions of the start, replay and collection buttons.</summary>
    [Required] public Image[] m_BtnTextImg = [];

    private int m_SelectIndex;

    public override void Init(WindowName name)
    {
        base.Init(name);
        m_SelectIndex = GameDataManager.LastMission;
        m_VersionTxt.Value = Tools.GetAppVersion();
        EventCenter.AddEvent(this, "StartGame", StartGame);
    }

    public override void Open()
    {
        base.Open();
        GameDataManager.IsReview = false;
        RefreshLanguage();
        DelayStart(1, () =>
        {
            if (IsOpen)
            {
                SoundManager.Instance.PlayBGM(SoundName.bgm1);
            }
        });
        GameAnalysis.SetUserLevel(1);
    }

    public void RefreshLanguage()
    {
        var language = GameDataManager.Language;
        m_MoreGameImg.SetSprite("func_more_" + language);
        m_BtnTextImg[0].SetSprite("playIos_btn_start_" + language);
        m_BtnTextImg[1].SetSprite("playIos_btn_review_" + language);
        m_BtnTextImg[2].SetSprite("playIos_btn_collection_" + language);
    }

    /// <summary>
    /// Opens the saved day, when the player has picked this game from the list; or the final bill, when the story ended
    /// but the player did not leave the bill by its button.
    /// </summary>
    public void StartGame(object? arg)
    {
        var unseenEnding = GameDataManager.LastMission >= GameDataManager.DayCount && !GameDataManager.EndingSeen;
        GameDataManager.GetMissionDatas(GameDataManager.LastMission);
        UIRoot.Instance.ShowBlack(1, () =>
        {
            CloseWindow();
            if (unseenEnding)
            {
                Window_End.OpenWindow();
            }
            else
            {
                MissionManager.Instance.EnterSelectedDay();
            }

            UIRoot.Instance.HideBlackEx(1);
        });
    }

    public void Btn_StartGame() => Click(() => EventCenter.SendEvent("GRV_StartGame"));

    public void Btn_LvReview() => OpenOnClick(WindowName.Window_Review);

    public void Btn_MoreGame() => OpenOnClick(WindowName.Window_MoreGame);

    public void Btn_SettingClick() => Click(() => Window_Setting.OpenWindow().SetHome());

    public void Btn_Like() => Click(AppConst.OpenLikeButton);

    public void Btn_DeleteMissionInfo() => Click(() => Window_CW.OpenWindow().ShowDeleteSave(this));

    /// <summary>Asks before starting the day over. The safe answer is on the yes button.</summary>
    public void Btn_DeleteNowMission()
    {
        var warning = LanguageManager.GetText("Clear1").Replace("\\n", "\n\n");
        Window_CW.OpenWindow().Ask("警告", warning, "Clear3", "Clear4", null, () =>
        {
            ClearData(GameDataManager.LastMission, clearTip: false);
            UIRoot.Instance.ShowFloatingText(LanguageManager.GetText("清除成功"));
        });
    }

    public void DeleteSave()
    {
        GameDataManager.ClearMissionDatas(m_SelectIndex);
        MissionManager.Instance.ClearAll();
        GameDataManager.LastMission = 0;
    }

    public void ClearData(int day, bool clearTip)
    {
        GameDataManager.ClearMissionDatas(day);
        if (clearTip)
        {
            TipManager.Instance.ClearDataByMission(day);
        }

        Window_Bag.CloseWindow(destroy: true);
        if (day == 0)
        {
            GameDataManager.IsGuidOK = false;
        }
    }

    protected override void OnDestroy() => EventCenter.RemoveEvent(this);
}
