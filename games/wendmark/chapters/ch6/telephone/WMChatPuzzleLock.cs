namespace Wendmark;

/// <summary>
/// Oren's telephone: three chats whose stickers are dragged onto their outlines, then the camera, the photograph under
/// its shade, and the shake that clears it. Each shake clears a twentieth, as does each tap on the photograph or each
/// turn of a drag that shakes it, so that a desktop, which cannot be shaken, plays it too; a countdown clears it at the
/// end regardless. The puzzle ends in the next scene, never by a solve.
/// </summary>
public sealed class WMChatPuzzleLock : LockJigsawBase
{
    private const float PanelInSeconds = 2;
    private const float PanelOutSeconds = 1;
    private const float PanelOutX = -400;
    private const float PhoneAwayX = -1000;
    private const float ChatSeconds = 0.5f;
    private const float ChatScale = 0.75f;
    private const float JointSeconds = 2;
    private const float BandSeconds = 1;
    private const float BandHeight = 640;
    private const float ShakeFrom = 2;
    private const float ShakeThreshold = 0.8f;
    private const float HandJoltSeconds = 0.2f;
    private const int ShadeSteps = 20;
    private const float ZoomScale = 5;
    private const float ZoomSeconds = 4;
    private const float BlackSeconds = 1.5f;
    private const float AfterBlack = 1;
    private const int LastPhase = 3;
    private const string Arrived = "S10600";
    private const string Developed = "S10620";
    private const string PartOver = "WM6_1over";

    /// <summary>The three chats are done on this visit; the shake is the step in hand.</summary>
    public const string StickersDone = "WMChatPuzzleStickersDone";
    private static readonly Vector2 HandJolt = new(0, 10);

    /// <summary>The telephone's panel, sliding along x, with its pictures.</summary>
    [Required] public Image m_childMoveImage = null!;

    /// <summary>The panel's pictures: the lock screen, then one for each chat.</summary>
    public Image[] m_childImage = [];

    /// <summary>The chat's background, which grows with each chat.</summary>
    [Required] public Image m_chatBgImage = null!;

    public WMChatPart[] m_Parts1 = [];

    public WMChatPart[] m_Parts2 = [];

    public WMChatPart[] m_Parts3 = [];

    /// <summary>What each chat shows, its stickers among it.</summary>
    public Node[] m_chatObject = [];

    /// <summary>The viewfinder's top bar, its frame and its bottom bar.</summary>
    public Node[] m_jointTrans = [];

    /// <summary>The shutter's two bands.</summary>
    public Image[] m_blackEdgingImage = [];

    [Required] public Image m_photoImage = null!;

    [Required] public Image m_photoShadeImage = null!;

    [Required] public Image m_shakeImage = null!;

    [Required] public Text m_timeText = null!;

    public bool m_puzzleOver { get; private set; }

    public bool m_puzzleOver2 { get; private set; }

    public bool m_isShake { get; private set; }

    public int m_shakeCount { get; private set; }

    public int attackTimer { get; private set; } = 30;

    public float secondTimer { get; private set; } = 1;

    public float previousAccY { get; private set; }

    public float currentAccY { get; private set; }

    public float dAccY { get; private set; }

    private IEnumerable<WMChatPart> AllParts => m_Parts1.Concat(m_Parts2).Concat(m_Parts3);

    public override void Init(params string[] parameters)
    {
        base.Init(parameters);
        Array.ForEach(m_childImage, picture => picture.Alpha = 0);
        Array.ForEach(m_chatObject, chat => chat.SetActive(false));
        Shake();
        UIRoot.Instance.HideUi();
    }

    public override void OpenInit()
    {
        base.OpenInit();
        foreach (var part in AllParts)
        {
            part.Init();
        }
    }

    // The chat never stores the lock's own key: the part ends with the shake.
    public override void LockOpen()
    {
    }

    public override void LockReset()
    {
        Array.ForEach(m_Parts1, part => part.initPoint());
    }

    /// <summary>Tested after every drop: each chat follows once every sticker of the one before is placed.</summary>
    public override void ChargeCorrect()
    {
        if (!Done(m_Parts1))
        {
            return;
        }

        if (!m_puzzleOver)
        {
            m_puzzleOver = true;
            ShowChat(1);
        }

        if (!Done(m_Parts2))
        {
            return;
        }

        if (!m_puzzleOver2)
        {
            m_puzzleOver2 = true;
            ShowChat(2);
        }

        if (Done(m_Parts3))
        {
            // Marks the stickers done for the hints, for this visit only: the scene clears it as it opens.
            GameDataManager.SaveOperationData(StickersDone);
            ShowChat(LastPhase);
        }
    }

    /// <summary>The telephone comes in on its lock screen; once Oren has spoken, the first chat opens.</summary>
    public void ChildMove()
    {
        m_childImage[0].Alpha = 1;
        m_childMoveImage.Node.TweenLocalMoveX(0, PanelInSeconds)
            .OnComplete(() => Window_Chat.ChargeStartChat(Arrived, () => ShowChat(0), save: false));
    }

    public void ShowChat(int phase)
    {
        InitColor();
        Tweens.Sequence().SetTarget(this)
            .Append(m_chatBgImage.Node.TweenScale(0, ChatSeconds))
            .AppendCallback(() => Array.ForEach(m_chatObject, chat => chat.SetActive(false)))
            .Append(m_childMoveImage.Node.TweenLocalMoveX(PanelOutX, PanelOutSeconds))
            .AppendCallback(() => ThenShow(phase));
    }

    public void InitColor()
    {
        foreach (var part in AllParts)
        {
            part.InitColor();
        }
    }

    /// <summary>The viewfinder: its frame slides in, then the bars part.</summary>
    public void JointMove()
    {
        // The telephone is the camera now: it leaves the screen to its viewfinder rather than show an empty thread.
        m_childMoveImage.Node.TweenLocalMoveX(PhoneAwayX, PanelOutSeconds);
        m_jointTrans[1].TweenLocalMoveX(-45, JointSeconds).OnComplete(() =>
        {
            m_jointTrans[0].TweenLocalMoveY(226, JointSeconds);
            m_jointTrans[2].TweenLocalMoveY(-210, JointSeconds)
                .OnComplete(() => CoroutineManager.Instance.DelayStart(1, BlackEdgingAction));
        });
    }

    /// <summary>The shutter closes and opens on the photograph; the shake phase follows.</summary>
    public void BlackEdgingAction()
    {
        var (top, bottom) = (m_blackEdgingImage[0], m_blackEdgingImage[1]);
        top.Node.TweenSize(new Vector2(top.Node.SizeDelta.X, BandHeight), BandSeconds);
        bottom.Node.TweenSize(new Vector2(bottom.Node.SizeDelta.X, BandHeight), BandSeconds).OnComplete(() =>
        {
            SoundManager.Instance.PlayEffect(SoundName.photograph);
            m_photoImage.Node.SetActive(true);
            top.TweenAlpha(0, BandSeconds);
            bottom.TweenAlpha(0, BandSeconds);
            CoroutineManager.Instance.DelayStart(ShakeFrom, () =>
            {
                m_isShake = true;
                m_shakeImage.TweenAlpha(1, 1);
            });
        });
    }

    /// <summary>The prompt's swing, every 4.5 s for as long as the scene lives.</summary>
    public void Shake()
    {
        var prompt = m_shakeImage.Node;
        var swing = Tweens.Sequence().SetTarget(prompt).Append(prompt.TweenScale(1.1f, 0.3f));
        foreach (var degrees in new[] { 20f, -20f, 20f, -20f, 0f })
        {
            swing.Append(prompt.TweenRotate(new Vector3(0, 0, degrees), 0.1f, RotateMode.Added));
        }

        swing.Append(prompt.TweenScale(0.85f, 0.2f)).AppendInterval(3.5f).SetLoops(-1);
    }

    /// <summary>One frame of the shake phase: a jolt upwards clears a step; each second the countdown ticks.</summary>
    public void Acceleration()
    {
        if (!m_isShake)
        {
            return;
        }

        var y = Application.Acceleration.Y;
        dAccY = y - previousAccY;
        (currentAccY, previousAccY) = (y, y);
        if (dAccY > ShakeThreshold)
        {
            PhotoShadeAction();
        }

        if (m_isShake)
        {
            Tick();
        }
    }

    /// <summary>A shake given by the pointer on the photograph: it jolts, and its shade takes one step.</summary>
    public void ShakeByHand()
    {
        if (!m_isShake)
        {
            return;
        }

        m_photoImage.Node.TweenPunchPosition(HandJolt, HandJoltSeconds);
        PhotoShadeAction();
    }

    /// <summary>One step of the shade; the twentieth ends the phase.</summary>
    public void PhotoShadeAction()
    {
        m_timeText.Value = "";
        m_photoShadeImage.TweenAlpha((ShadeSteps - 1 - m_shakeCount) / (float)ShadeSteps, 1);
        m_shakeCount++;
        Application.Vibrate();
        if (m_shakeCount >= ShadeSteps)
        {
            EndShake();
        }
    }

    protected override void OnUpdate() => Acceleration();

    private static bool Done(WMChatPart[] parts) => parts.All(part => part.m_Complete);

    private void ThenShow(int phase)
    {
        if (phase == LastPhase)
        {
            JointMove();
            return;
        }

        Array.ForEach(m_childImage, picture => picture.Alpha = 0);
        m_childImage[phase + 1].Alpha = 1;
        m_childMoveImage.Node.TweenLocalMoveX(0, PanelInSeconds).OnComplete(() =>
        {
            m_chatObject[phase].SetActive(true);
            m_chatBgImage.Node.TweenScale(ChatScale, ChatSeconds);
        });
    }

    private void Tick()
    {
        if (secondTimer < Time.Now)
        {
            secondTimer = 0;
        }

        if (secondTimer != 0)
        {
            return;
        }

        attackTimer--;
        m_timeText.Value = attackTimer.ToString(System.Globalization.CultureInfo.InvariantCulture);
        if (attackTimer == 0)
        {
            m_shakeCount = ShadeSteps;
            PhotoShadeAction();
        }

        secondTimer = Time.Now + 1;
    }

    private void EndShake()
    {
        m_isShake = false;
        m_shakeImage.Node.SetActive(false);
        m_photoShadeImage.Node.SetActive(false);
        Window_Chat.ChargeStartChat(Developed, Zoom, save: false);
    }

    private void Zoom() =>
        m_photoImage.Node.TweenScale(ZoomScale, ZoomSeconds).SetEase(Ease.Linear)
            .OnComplete(() => UIRoot.Instance.ShowBlackEx(BlackSeconds, () => CoroutineManager.Instance.DelayStart(AfterBlack, HandOver)));

    private static void HandOver()
    {
        SoundManager.Instance.PlayBGM(SoundName.p6_P2Bg);
        GameManager.ClearBag();
        MissionManager.Instance.OpenMission(MissionName.WMApartment1Corridor);
        GameDataManager.SaveOperationData(PartOver);
        GameDataManager.SeveP6_1Over();
        UIRoot.Instance.ShowUi();
        UIRoot.Instance.HideBlackEx(BlackSeconds);
    }
}
