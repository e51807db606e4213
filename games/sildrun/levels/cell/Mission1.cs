namespace Game02;

/// <summary>
/// The white cell: the opening, the tutorial's fifteen spotlights, and the fan that the broom stops. The tutorial lives in
/// the level's flags, each spotlight saving its name when tapped, so that a later entry resumes at the first step left.
/// </summary>
public sealed class Mission1 : MissionBase
{
    public const string Opened = "PlayIllustration";
    public const string FanStopped = "UseBroomDoFan";
    public const string TurnipCut = "CutM1Turnip";

    /// <summary>The dialogue's text band: its half width about the middle, its top and bottom up from the middle, and a margin.</summary>
    private static readonly (float HalfWidth, float Top, float Bottom, float Margin) ChatBand = (282, -128, -310, 12);

    // The hint window's OK, at its top right, so that the lines pointing at it leave its picture in sight.
    private static readonly (float X, float Y, float Radius) HintOk = (322, 253, 50);

    private const string GiftKey = "GetFreeGold";
    private const string Gift = "获得赠送金币x3";
    private const int GiftGold = 3;
    private const float SpinSeconds = 0.1f;
    private const float StopSpin = 720;

    /// <summary>The broom's way into the blades and back, from the place where it is drawn poking into them.</summary>
    private static readonly Vector2 BroomStart = new(242, -362);
    private static readonly Vector2 BroomPush = new(53.6f, -80);

    /// <summary>The blades in the fan panel.</summary>
    [Required] public Image m_fan_fanImage = null!;

    /// <summary>The grille over them, which the broom is pushed through.</summary>
    [Required] public Image m_fanGridsImage = null!;

    /// <summary>The broom, shown while it stops the fan.</summary>
    [Required] public Image m_fan_broomImage = null!;

    /// <summary>A hot spot of the fan panel that waits while the broom moves.</summary>
    [Required] public Image m_fan_shoveImage = null!;

    /// <summary>The blades in the cell's vent.</summary>
    [Required] public Image m_fanImage = null!;

    /// <summary>The card that falls once the fan stops; it waits hidden until then.</summary>
    [Required] public Image m_fanCardImage = null!;

    [Required] public Window_Illustration m_IllustrationObject = null!;

    /// <summary>The black that the opening leaves, faded as play begins.</summary>
    [Required] public Image m_blackImage = null!;

    [Required] public MissionPanelBase m_fanPanel = null!;

    private Sequence? m_featureFanSeq;
    private Sequence? m_fanSeq;

    private static Game.Guide Spotlight => UIRoot.Instance.m_Guide;

    private static float W => UIRoot.Instance.m_FullScreenSize.X;

    private static bool Has(string key) => GameDataManager.GetOpreationData(key);

    public override void Init(MissionName name)
    {
        base.Init(name);
        if (Has(Opened))
        {
            m_blackImage.InVisiable();
            RunGuid();
        }
        else
        {
            m_IllustrationObject.Open();
            m_IllustrationObject.SetCompleteAction(IllustrationOver);
        }

        var spinning = !Has(FanStopped);
        if (spinning)
        {
            Log.i("UseBroomDoFan 风扇转动");
            fanOpenAnimation();
        }

        m_fanGridsImage.RaycastTarget = spinning;
        ShowCard(Has(FanStopped) && !Has("GetM1Card"));
    }

    public void IllustrationOver() => AfterChat("11", beginGame);

    public void beginGame()
    {
        m_blackImage.TweenAlpha(0, 1);
        AfterChat("1", guid01_1);
        UIRoot.Instance.ShowHideBagForCommon(true);
        GameDataManager.SaveQuidData(Opened);
    }

    /// <summary>Back into the tutorial at the first group of steps that is not done.</summary>
    public void RunGuid()
    {
        if (!Has("guid02"))
        {
            guid01();
        }
        else if (Has("guid05") && Has("guid06"))
        {
            if (!Has("guid09"))
            {
                guid08();
            }
            else if (!(Has("guid13") && Has("guid14")))
            {
                guid11();
            }
        }
        else
        {
            guid04();
        }
    }

    public void guid01_1() => Spot(W / 2 - 160, 280, 40, "guid01", guid02);

    public void guid01() => Step("100", W / 2 - 160, 280, 40, "guid01", () =>
    {
        if (Has(GiftKey))
        {
            guid2_1();
        }
        else
        {
            guid02();
        }
    });

    public void guid02()
    {
        HideSpotlight();
        AfterChat("101", () =>
        {
            GiveGift();
            ShowSpot(60, -87.5f, 60, "guid02", guid03);
        });
    }

    public void guid2_1() => ShowSpot(60, -87.5f, 60, "guid02", guid03);

    public void guid03() => Step("102", HintOk.X, HintOk.Y, HintOk.Radius, "guid03", guid04);

    public void guid04() => Step("103", 447, -130, 60, "guid04", () =>
    {
        if (!Has("guid05"))
        {
            guid05();
        }
        else if (!Has("guid06"))
        {
            guid06();
        }
    });

    public void guid05() => ShowSpot(99, -24, 60, "guid05", guid06);

    public void guid06() => ShowSpot(-226, -163, 60, "guid06", guid07);

    public void guid07() => Step("104", -W / 2 + 110, -270, 60, "guid07", guid08);

    public void guid08() => Step("105", W / 2 - 160, 280, 40, "guid01", guid09);

    public void guid09() => Step("106", 460, 60, 60, "guid09", guid10);

    public void guid10() => Step("107", HintOk.X, HintOk.Y, HintOk.Radius, "guid10", guid11);

    public void guid11() => Step("108", 196, 252, 50, "guid11", () =>
    {
        if (Has("guid13"))
        {
            guid14();
        }
        else
        {
            guid12();
        }
    });

    public void guid12() => Step("109", W / 2 - 10, 250, 45, "guid12", guid13);

    /// <summary>The chain waits here for the fan to be stopped.</summary>
    public void guid13() => ShowSpot(100, 80, 100, "guid13", null);

    public void guid14() => Step("110", 60, -78, 60, "guid14", guid15);

    public void guid15()
    {
        MissionManager.Instance.ClosePanel();
        HideSpotlight();
        Window_Chat.ChargeStartChat("111", save: false);
    }

    public void fanOpenAnimation()
    {
        m_fanSeq = Spin(m_fanImage);
        m_featureFanSeq = Spin(m_fan_fanImage);
    }

    public void fanStopAnimation()
    {
        m_fanSeq?.Kill();
        m_featureFanSeq?.Kill();
        m_fan_fanImage.Node.TweenRotate(StopSpin, 0.5f).SetEase(Ease.Linear);
    }

    /// <summary>The grille: with the broom the fan stops, and the card that it held falls.</summary>
    public void broomStopFan()
    {
        Log.i("broomStopFan");
        var bag = Window_Bag.GetWindow();
        if (!bag.IsSelect("M1Broom"))
        {
            if (!Has(FanStopped))
            {
                UIRoot.Instance.ShowTop("2001");
            }

            return;
        }

        SoundManager.Instance.PlayEffect(SoundName.fightFan);
        bag.UseItem(destroy: true);
        GameDataManager.SaveOperationData(FanStopped);
        m_fan_shoveImage.RaycastTarget = false;
        m_fanGridsImage.RaycastTarget = false;
        PushBroom();
    }

    /// <summary>The carved turnip has blunted the blade.</summary>
    public void CutM1Brand()
    {
        if (Has(TurnipCut))
        {
            Window_Bag.GetWindow().UseItem(destroy: true);
        }
    }

    public void Btn_Next()
    {
        GameManager.Instance.GoTo(1, save: true);
        GameDataManager.SaveSetting("Mission1Finish", "1");
    }

    private static Sequence Spin(Image blades)
    {
        var node = blades.Node;
        return Tweens.Sequence()
            .Append(node.TweenRotate(-180, SpinSeconds).SetEase(Ease.Linear))
            .Append(node.TweenRotate(-360, SpinSeconds).SetEase(Ease.Linear))
            .SetLoops(-1, LoopType.Restart);
    }

    private static void GiveGift()
    {
        if (GameDataManager.GetSetttingData(GiftKey, false))
        {
            return;
        }

        GameDataManager.Gold += GiftGold;
        UIRoot.Instance.ShowFloatingText(Gift, restart: true);
        GameDataManager.SaveOperationData(GiftKey);
        GameDataManager.SaveSetting(GiftKey, "1");
    }

    private static void AfterChat(string paragraph, Action next)
    {
        Window_Chat.ChargeStartChat(paragraph, save: false);
        Window_Chat.SetFinishCallBack(next);
    }

    private static void HideSpotlight() => Spotlight.Node.SetActive(false);

    /// <summary>A step with a paragraph: the spotlight waits for it to end, and the text band keeps clear of a place behind it.</summary>
    private static void Step(string paragraph, float x, float y, float radius, string name, Action? next)
    {
        HideSpotlight();
        AfterChat(paragraph, () => ShowSpot(x, y, radius, name, next));
        if (Math.Abs(x) - radius < ChatBand.HalfWidth && y < ChatBand.Top)
        {
            WindowManager.Instance.FindWindow<Window_Chat>(WindowName.Window_Chat)?.Lift(y + radius - ChatBand.Bottom + ChatBand.Margin);
        }
    }

    private static void ShowSpot(float x, float y, float radius, string name, Action? next)
    {
        Spotlight.Node.SetActive(true);
        Spot(x, y, radius, name, next);
    }

    private static void Spot(float x, float y, float radius, string name, Action? next) =>
        Spotlight.InitClick(x, y, radius, name, next);

    private void PushBroom()
    {
        var broom = m_fan_broomImage.Node;
        var place = broom.AnchoredPosition;
        broom.AnchoredPosition = place + BroomStart;
        m_fan_broomImage.Visiable();
        Tweens.Sequence()
            .Append(broom.TweenAnchoredMove(place, 0.5f))
            .AppendCallback(fanStopAnimation)
            .Append(broom.TweenAnchoredMove(place + BroomPush, 0.2f))
            .Append(broom.TweenAnchoredMove(place, 0.1f))
            .AppendCallback(() => ShowCard(true))
            .Append(broom.TweenAnchoredMove(place + BroomStart, 0.5f))
            .AppendCallback(() =>
            {
                m_fan_broomImage.InVisiable();
                broom.AnchoredPosition = place;
                m_fan_shoveImage.RaycastTarget = true;
                guid14();
            });
    }

    private void ShowCard(bool shown)
    {
        if (shown)
        {
            m_fanCardImage.Show();
        }

        m_fanCardImage.RaycastTarget = shown;
    }
}
