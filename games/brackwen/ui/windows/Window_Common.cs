using Velmora.Kit.Locks;

namespace Scrpts.Game01;

/// <summary>The bar over every level: settings, gold and the wheel at the top left; help, skip and reset at the top right.</summary>
public sealed class Window_Common : HudWindow<WindowName>, IPuzzleButtons
{
    private const int FirstLevelNameId = (int)TextID.Mission1;
    private const float StingSeconds = 60;
    private const float IdleSeconds = 30;
    private static readonly Vector2 IdleFingerPlace = new(400, 250);

    private float soundTimer = StingSeconds;
    private float fingerTimer = IdleSeconds;

    /// <summary>The skip button.</summary>
    [Required] public Image m_SkipImage = null!;

    /// <summary>The skip's price.</summary>
    [Required] public Text m_SkipText = null!;

    /// <summary>The reset button.</summary>
    [Required] public Image m_ResetImage = null!;

    /// <summary>The way back out of a panel.</summary>
    [Required] public Image m_PanelBack = null!;

    /// <summary>The button of the launcher's lucky wheel.</summary>
    [Required] public Node m_LuckyObj = null!;

    /// <summary>The wheel's countdown label: hidden from the start, and kept hidden once a spin is left for the day.</summary>
    [Required] public Text m_LuckyTime = null!;

    protected override int Gold => GameDataManager.Gold;

    protected override string ItemOnNothingTextId => ((int)TextID.NothingToUseOn).ToString(CultureInfo.InvariantCulture);

    /// <summary>The text id of the open level's name.</summary>
    public string m_MissionNameID { get; private set; } = "";

    private ActionButton SkipButton => field ??= new ActionButton(m_SkipImage.Node);

    private ActionButton ResetButton => field ??= new ActionButton(m_ResetImage.Node);

    public static Window_Common GetWindow() => WindowManager.Instance.GetWindow<Window_Common>(WindowName.Window_Common)!;

    public override void Init(WindowName name)
    {
        base.Init(name);
        HideSkipBtn();
        HideReset();
        ShowPanelBack(false);
        m_LuckyTime.Node.SetActive(false);
    }

    public override void Open()
    {
        base.Open();
        m_LuckyObj.SetActive(V_SDK.Tools.IsShowLuckyBtn());
    }

    /// <summary>A music sting every minute; after the tutorial, the finger points when nothing was saved for half a minute.</summary>
    protected override void OnUpdate()
    {
        base.OnUpdate();
        PlaySting();
        if (Game.DataManager.LuckyCount >= 1 && m_LuckyTime.Node.ActiveSelf)
        {
            m_LuckyTime.Node.SetActive(false);
        }

        if (Tutorial.IsDone)
        {
            PointWhenIdle();
        }
    }

    public void ShowPanelBack(bool shown)
    {
        m_PanelBack.Alpha = shown ? 1 : 0;
        m_PanelBack.RaycastTarget = shown;
    }

    public void RefreshName(MissionBase level) =>
        m_MissionNameID = (FirstLevelNameId + (int)level.m_MissionName).ToString(CultureInfo.InvariantCulture);

    public void ShowSkipBtn(int SkipNum, Action SkipCallBack)
    {
        SkipButton.Show(SkipCallBack, SkipNum);
        m_SkipText.Value = SkipNum.ToString(CultureInfo.InvariantCulture);
    }

    public void HideSkipBtn() => SkipButton.Hide();

    public void ShowResetBtn(Action ResetCallBack) => ResetButton.Show(ResetCallBack);

    public void HideReset() => ResetButton.Hide();

    public void HideResetBtn() => HideReset();

    public void Btn_Help()
    {
        SoundManager.Instance.PlayButtonEffect();
        WindowManager.Instance.OpenWindow<Window_AlreadyBuyTip>(WindowName.Window_AlreadyBuyTip);
        UIRoot.Instance.m_Guide.HideFinger();
        GameDataManager.OtherOpen = true;
    }

    public void Btn_Skip()
    {
        SoundManager.Instance.PlayButtonEffect();
        if (SkipButton.Action is { } skip)
        {
            Window_CW.OpenWindow().ShowSkipConfirm(SkipButton.Price, skip);
        }
    }

    public void Btn_Reset()
    {
        SoundManager.Instance.PlayButtonEffect();
        ResetButton.Action?.Invoke();
    }

    public void Btn_BackToStart()
    {
        SoundManager.Instance.PlayButtonEffect();
        Window_Setting.OpenWindow();
    }

    public void Btn_ShowLucky() => Game.Window_Lucky.OpenWindow(Game.Window_Lucky.GoldType);

    private void PlaySting()
    {
        soundTimer -= Time.Delta;
        if (soundTimer < 0)
        {
            SoundManager.Instance.PlayEffect(SoundName.randomMusic);
            soundTimer = StingSeconds;
        }
    }

    private void PointWhenIdle()
    {
        if (GameDataManager.SaveTime)
        {
            fingerTimer = IdleSeconds;
            GameDataManager.SaveTime = false;
        }
        else if (!GameDataManager.OtherOpen)
        {
            fingerTimer -= Time.Delta;
            if (fingerTimer < 0)
            {
                UIRoot.Instance.m_Guide.TipFinger(IdleFingerPlace.X, IdleFingerPlace.Y);
                fingerTimer = IdleSeconds;
            }
        }
    }
}
