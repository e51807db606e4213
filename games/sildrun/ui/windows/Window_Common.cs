using Velmora.Kit.Locks;

namespace Game02;

/// <summary>
/// The bar over a level: the settings drawer, gold and the wheel at the top left, the level's name, help, and the skip and
/// reset that an open puzzle offers; and the countdown that level 8 arms.
/// </summary>
public sealed class Window_Common : HudWindow<WindowName>, IPuzzleButtons, ITimedHud
{
    private const float FoldedWidth = 52;
    private const float OpenWidth = 590;
    private const float DrawerSeconds = 0.5f;
    private const int RedFrom = 60;

    /// <summary>Level flags that, all set, keep the prompt hidden on the way home.</summary>
    private static readonly string[] PromptStaysHidden = ["GoRoom", "M10OutAround", "IWin"];

    /// <summary>The skip button, with its backdrop, its price tag and its price inside.</summary>
    [Required] public Image m_SkipImage = null!;

    [Required] public Text m_SkipCost = null!;

    [Required] public Text m_MissionNameText = null!;

    [Required] public Image m_ResetImage = null!;

    /// <summary>The countdown's backdrop; its text lies inside it.</summary>
    [Required] public Image m_TimerImage = null!;

    [Required] public Text m_TimerText = null!;

    /// <summary>The settings drawer, folded to its first button.</summary>
    [Required] public Node m_SettingTransform = null!;

    /// <summary>Hidden, with <see cref="LevelShow"/>, while a full-screen mini-game plays.</summary>
    [Required] public Node prompt = null!;

    [Required] public Node LevelShow = null!;

    /// <summary>The lucky wheel's button, which some channels do not offer.</summary>
    [Required] public Node m_LuckyObj = null!;

    private Action? m_TimerOverCallBack;
    private int nexttime;
    private bool isOpenSetring = true;

    /// <summary>The text id of the open level's name.</summary>
    public string m_MissionNameID { get; private set; } = "";

    public bool NeedTime { get; set; }

    public bool IsStartTimer { get; set; }

    public int m_Timer { get; private set; }

    protected override int Gold => GameDataManager.Gold;

    private ActionButton SkipButton => field ??= new ActionButton(m_SkipImage.Node);

    private ActionButton ResetButton => field ??= new ActionButton(m_ResetImage.Node);

    public static Window_Common GetWindow() => WindowManager.Instance.GetWindow<Window_Common>(WindowName.Window_Common)!;

    public static Window_Common? FindWindow() => WindowManager.Instance.FindWindow<Window_Common>(WindowName.Window_Common);

    public override void Init(WindowName name)
    {
        base.Init(name);
        HideSkipBtn();
        HideReset();
        m_TimerImage.Node.SetActive(false);
    }

    public override void Open()
    {
        base.Open();
        m_LuckyObj.SetActive(V_SDK.Tools.IsShowLuckyBtn());
    }

    public void updateGold(int gold) => RefreshToalGold();

    public void RefreshName(int level)
    {
        m_MissionNameID = (LanguageManager.MissionNameBase + level).ToString(CultureInfo.InvariantCulture);
        RefreshLanguageText();
    }

    public void RefreshLanguageText() => m_MissionNameText.SetText(m_MissionNameID);

    public void ShowSkipBtn(int price, Action skip)
    {
        SkipButton.Show(skip, price);
        m_SkipCost.Value = price.ToString(CultureInfo.InvariantCulture);
    }

    public void HideSkipBtn() => SkipButton.Hide();

    public void ShowResetBtn(Action reset) => ResetButton.Show(reset);

    public void HideReset() => ResetButton.Hide();

    public void HideResetBtn() => HideReset();

    /// <summary>Shows the countdown at a value; it neither arms nor runs it.</summary>
    public void ShowTimer(int start, Action timeOver)
    {
        Log.i("显示计时器");
        m_TimerImage.Node.SetActive(true);
        m_TimerOverCallBack = timeOver;
        m_Timer = start;
    }

    public void HideTimer()
    {
        Log.i("停止计时");
        if (!NeedTime)
        {
            return;
        }

        Log.i("我隐藏了");
        m_TimerImage.Node.SetActive(false);
        IsStartTimer = false;
        NeedTime = false;
    }

    /// <summary>Runs an armed countdown from the next whole second; a disarmed one stays as it is.</summary>
    public void StartTimer()
    {
        if (!NeedTime)
        {
            return;
        }

        Log.i("开始计时");
        nexttime = (int)Time.Now + 1;
        IsStartTimer = true;
    }

    /// <summary>Shows the value, red from a minute down. It is kept as it runs, so that a quit loses no time.</summary>
    public void UpdateTimer(int value)
    {
        m_Timer = value;
        m_TimerText.Value = value > RedFrom
            ? $"<color=white>Time：{value}</color>"
            : $"<color=white>Time：</color><color=red>{value}</color>";
        if (NeedTime)
        {
            GameDataManager.Timer = value;
        }
    }

    public void TimerOver()
    {
        if (m_Timer == 0)
        {
            m_TimerOverCallBack?.Invoke();
        }
    }

    public void ShowPrompt()
    {
        prompt.SetActive(true);
        LevelShow.SetActive(true);
    }

    public void HidePrompt()
    {
        prompt.SetActive(false);
        LevelShow.SetActive(false);
    }

    /// <summary>Folds the drawer as a level opens.</summary>
    public void InitSetring()
    {
        if (!isOpenSetring)
        {
            return;
        }

        isOpenSetring = false;
        m_SettingTransform.SizeDelta = m_SettingTransform.SizeDelta with { X = FoldedWidth };
        SoundManager.Instance.PlayButtonEffect();
    }

    public void Btn_OpenSetting()
    {
        SoundManager.Instance.PlayButtonEffect();
        var width = isOpenSetring ? FoldedWidth : OpenWidth;
        isOpenSetring = !isOpenSetring;
        m_SettingTransform.TweenSize(m_SettingTransform.SizeDelta with { X = width }, DrawerSeconds);
    }

    /// <summary>Offers a hint; the countdown waits only if a hint window opened.</summary>
    public void Btn_Help()
    {
        SoundManager.Instance.PlayButtonEffect();
        if (TipManager.showTip())
        {
            IsStartTimer = false;
        }
    }

    /// <summary>A skip is paid at once, without a question; without the gold the box says so.</summary>
    public void Btn_Skip()
    {
        SoundManager.Instance.PlayButtonEffect();
        if (SkipButton.Action is not { } skip)
        {
            return;
        }

        if (GameDataManager.Gold < SkipButton.Price)
        {
            Window_CW.OpenWindow().ShowGoldNotEnough();
            return;
        }

        GameDataManager.Gold -= SkipButton.Price;
        skip();
    }

    public void Btn_Reset()
    {
        SoundManager.Instance.PlayButtonEffect();
        ResetButton.Action?.Invoke();
    }

    public void Btn_BackToStart()
    {
        SoundManager.Instance.PlayButtonEffect();
        WindowManager.Instance.OpenWindow<Window_Setting>(WindowName.Window_Setting).m_HorizontalGo.SetActive(true);
        IsStartTimer = false;
    }

    /// <summary>Home to the title, keeping an armed countdown for the next entry.</summary>
    public void Btn_Home()
    {
        SoundManager.Instance.PlayButtonEffect();
        GameManager.Instance.BackToStart();
        Close();
        Hud.SaveAndHideTimer();
        if (!PromptStaysHidden.All(GameDataManager.GetOpreationData))
        {
            ShowPrompt();
        }
    }

    public void Btn_ShowLucky() => Game.Window_Lucky.OpenWindow(Game.Window_Lucky.GoldType);

    protected override void OnUpdate()
    {
        base.OnUpdate();
        if (!IsStartTimer)
        {
            return;
        }

        if (Hud.PlayIsHeld)
        {
            // Time spent reading a line or a hint is not the player's time.
            nexttime = (int)Time.Now + 1;
            return;
        }

        if (Time.Now > nexttime)
        {
            nexttime = (int)Time.Now + 1;
            UpdateTimer(m_Timer - 1);
            if (m_Timer == 0)
            {
                m_TimerOverCallBack?.Invoke();
            }
        }
    }
}
