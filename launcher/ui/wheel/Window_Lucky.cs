using Velmora.SDK;

namespace Game;

/// <summary>The lucky wheel: a few draws a day, each armed by a video and paid in gold.</summary>
public sealed class Window_Lucky : WindowBase
{
    /// <summary>The currency of a game that calls its gold jade.</summary>
    public const int JadeType = 1;

    public const int GoldType = 2;

    private const string GoldWord = "金币";
    private const string JadeWord = "碧玉";
    private const float FullTurn = 360;
    private const float DrawAfterSeconds = 3;
    private const float EasingSpeed = 1.6f;
    private const float RestDegrees = 1;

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

    /// <summary>Degrees a second at full speed.</summary>
    public int velocity = 3000;

    /// <summary>Seconds until full speed.</summary>
    public float AcceleateTime = 1;

    /// <summary>Seconds before the wheel may slow down.</summary>
    public float _minTime = 3;

    private LuckyPrize? _prize;
    private int m_Type = GoldType;
    private float _tmpAngle;
    private float _time;

    public enum State
    {
        None,
        Start,
        Prepared,
        End,
    }

    public State CurState { get; private set; }

    public int GetLuckyID => _prize?.ID ?? -1;

    /// <summary>Where the easing ends: two turns beyond the angle that was set.</summary>
    public float EndAngle
    {
        get;
        private set => field = (-2 * FullTurn) - (Math.Abs(value) % FullTurn);
    }

    private string Currency => m_Type == JadeType ? JadeWord : GoldWord;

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
        }
    }

    /// <summary>Shows the wheel at rest. With no draw left, it looks again every second.</summary>
    public void OpenShow()
    {
        CurState = State.None;
        var hasDraws = DataManager.LuckyCount > 0;
        m_BtnStart.SetActive(false);
        m_CloseBtn.SetActive(true);
        m_LockVidoBtn.SetActive(hasDraws);
        m_SyCountText.Node.SetActive(hasDraws);
        m_NotCountText.Node.SetActive(!hasDraws);
        m_NotCountText.Value = "抽奖次数已用完（每日0点刷新）";
        ShowCount();

        CancelCalls(StrarTimeDown);
        if (!hasDraws)
        {
            CallRepeating(1, 1, StrarTimeDown);
        }
    }

    public void Btn_LockVideo()
    {
        SoundManager.BtnEffect();
        if (!AdManager.Instance.IsRewardAdOk())
        {
            UIRoot.Instance.ShowFloatingText("广告还未准备好");
            return;
        }

        AdManager.Instance.ShowRewardAd(_ =>
        {
            m_LockVidoBtn.SetActive(false);
            m_BtnStart.SetActive(true);
        });
    }

    public void OnStartClick()
    {
        SoundManager.BtnEffect();
        DataManager.LuckyCount--;
        ShowCount();
        m_BtnStart.SetActive(false);
        m_LockVidoBtn.SetActive(false);
        m_CloseBtn.SetActive(false);
        CurState = State.Start;
        _time = 0;
        CallAfter(DrawAfterSeconds, OnStopClick);
    }

    /// <summary>Draws the prize.</summary>
    public void OnStopClick()
    {
        Dice.Seed((int)Tools.Timestamp);
        _prize = LuckyPrize.For(Dice.Range(0f, 100f));
        EndAngle = Dice.Range(_prize.FirstAngle, _prize.LastAngle + 1);
        CurState = State.Prepared;
    }

    /// <summary>Stops anywhere, without a new draw.</summary>
    public void OnRandomClick()
    {
        EndAngle = Dice.Range(0, FullTurn);
        CurState = State.Prepared;
    }

    public float GetCurClockwiseAngle() => (FullTurn - node.Rotation) % FullTurn;

    protected override void OnUpdate()
    {
        if (CurState == State.None)
        {
            return;
        }

        _time += Time.Delta;
        if (CurState == State.End)
        {
            SlowDown();
        }
        else
        {
            Spin();
        }
    }

    private void Spin()
    {
        node.Rotate(Time.Delta * Math.Min(_time / AcceleateTime, 1) * velocity);
        if (CurState == State.Prepared && _time > _minTime)
        {
            CurState = State.End;

            // Below zero from the start: the shown angle is its size, and would turn backwards while it was positive.
            _tmpAngle = GetCurClockwiseAngle() - FullTurn;
        }
    }

    private void SlowDown()
    {
        _tmpAngle = float.Lerp(_tmpAngle, EndAngle, Time.Delta * EasingSpeed);
        node.Rotation = Math.Abs(_tmpAngle);
        if (Math.Abs(_tmpAngle - EndAngle) <= RestDegrees)
        {
            RoateEnd();
        }
    }

    private void RoateEnd()
    {
        OpenShow();
        if (DataManager.LuckyCount < 1)
        {
            NotificationCenter.Instance.DoNotificationCenter(NotificationName.RefreshLucky);
        }

        if (_prize != null)
        {
            UIRoot.Instance.ShowFloatingText($"获得{_prize.Gold}{Currency}");
            DataManager.Gold += _prize.Gold;
            GameAnalysis.LuckyEvent($"{_prize.Gold}{GoldWord}");
        }

        NotificationCenter.Instance.DoNotificationCenter(NotificationName.RefreshGlod);
    }

    private void StrarTimeDown()
    {
        if (DataManager.LuckyTime < Tools.Timestamp && DataManager.LuckyCount > 0)
        {
            OpenShow();
        }
    }

    private void ShowCount() => m_SyCountText.Value = $"剩余抽奖次数:{Math.Max(DataManager.LuckyCount, 0)}";
}
