using Velmora.SDK;

namespace Game;

/// <summary>The lucky wheel: a few draws a day, each armed by a video and paid in gold.</summary>
public sealed class Window_Lucky : WindowBase, ILuckyPurse
{
    /// <summary>The currency of a game that calls its gold jade.</summary>
    public const int JadeType = 1;

    public const int GoldType = 2;

    private const string GoldWord = "金币";
    private const string JadeWord = "碧玉";
    private const string EnglishGold = "gold";
    private const string EnglishJade = "jade";

    /// <summary>The child of a sector's label that names the prize for readers of English.</summary>
    private const string EnglishLine = "english";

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

    private int m_Type = GoldType;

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

    private string Currency => m_Type == JadeType ? JadeWord : GoldWord;

    private LuckyWheel Rounds => field ??= new(this, node, m_Spin, new(m_LockVidoBtn, m_BtnStart, m_CloseBtn, m_SyCountText, m_NotCountText), this);

    int ILuckyPurse.Spins
    {
        get => DataManager.LuckyCount;
        set => DataManager.LuckyCount = value;
    }

    long ILuckyPurse.LockedUntil => DataManager.LuckyTime;

    private string EnglishCurrency => m_Type == JadeType ? EnglishJade : EnglishGold;

    public static Window_Lucky OpenWindow(int type = GoldType)
    {
        var window = WindowManager.Instance.OpenWindow<Window_Lucky>(WindowName.Window_Lucky);
        window.SetType(type);
        return window;
    }

    public override void Open()
    {
        base.Open();
        SoundManager.BtnEffect();
        m_Type = GoldType;
        OpenShow();
    }

    public void SetType(int type)
    {
        m_Type = type;
        foreach (var label in m_LuckyText)
        {
            label.Value = label.Value.Replace(type == JadeType ? GoldWord : JadeWord, Currency);
            if (label.Node.Find(EnglishLine)?.GetComponent<Text>() is { } english)
            {
                english.Value = english.Value.Replace(type == JadeType ? EnglishGold : EnglishJade, EnglishCurrency);
            }
        }
    }

    /// <summary>Shows the wheel at rest. With no draw left, it looks again every second.</summary>
    public void OpenShow() => Rounds.OpenShow();

    public void Btn_LockVideo()
    {
        SoundManager.BtnEffect();
        Rounds.ShowVideo();
    }

    public void OnStartClick()
    {
        SoundManager.BtnEffect();
        Rounds.Start();
    }

    public void OnStopClick() => m_Spin.Draw();

    public void OnRandomClick() => m_Spin.StopAnywhere();

    public float GetCurClockwiseAngle() => WheelSpin.GetCurClockwiseAngle(node);

    void ILuckyPurse.ShowVideo(Action armed)
    {
        if (!AdManager.Instance.IsRewardAdOk())
        {
            UIRoot.Instance.ShowFloatingText("广告还未准备好\nThe video is not ready yet");
            return;
        }

        AdManager.Instance.ShowRewardAd(_ => armed());
    }

    void ILuckyPurse.Rested(LuckyPrize? prize)
    {
        if (DataManager.LuckyCount < 1)
        {
            NotificationCenter.Instance.DoNotificationCenter(NotificationName.RefreshLucky);
        }

        if (prize is not null)
        {
            UIRoot.Instance.ShowFloatingText($"获得{prize.Gold}{Currency}\nYou won {prize.Gold} {EnglishCurrency}");
            DataManager.Gold += prize.Gold;
            GameAnalysis.LuckyEvent($"{prize.Gold}{GoldWord}");
        }

        NotificationCenter.Instance.DoNotificationCenter(NotificationName.RefreshGlod);
    }

    protected override void OnUpdate() => Rounds.Update();
}
