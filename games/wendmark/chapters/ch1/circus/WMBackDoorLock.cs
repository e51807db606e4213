namespace Wendmark;

/// <summary>
/// The circus back door, seen whole and, through "enter", close on its ring puzzle: discs that each carry the balls on
/// them a position on. Once each pair of balls sits in its holes the door's button shows; through it with the lit lamp,
/// the chapter's last panel opens.
/// </summary>
public sealed class WMBackDoorLock : LockBase
{
    private const string Entered = "WMEnterCircusDoor";
    private const string PartOver = "WMChapter1P2Over";
    private const string LitLamp = "WM_CircusTroupe_LightLamp";
    private const string TooDark = "S10046";
    private const string TooDarkTop = "633";
    private const float TurnSeconds = 0.1f;
    private const float ViewSeconds = 1;
    private const float FarScale = 0.5f;
    private const float NearScale = 1.4f;
    private const float ShadeSeconds = 1;
    private static readonly Vector2 NearPlace = new(-50, 260);

    /// <summary>Steps in a full turn of a disc.</summary>
    public int m_MaxKey;

    /// <summary>The target positions, read in pairs; and where each ball is, and started.</summary>
    public int[] m_Key = [];

    public int[] m_MyKey = [];
    public int m_Power;
    public int[] m_initKey = [];
    public Vector2[] m_ballVector = [];

    /// <summary>The discs; trigger j turns disc j.</summary>
    public RotateInfo[] m_rotateInfo = [];

    public Image[] m_ballImage = [];
    public Image[] m_rotateImage = [];

    /// <summary>Where the balls sit when no disc holds them.</summary>
    [Required] public Node m_ballParent = null!;

    public bool m_isCloseRange;

    /// <summary>The picture that zooms between the two views, and the far view's "enter".</summary>
    [Required] public Image m_bgImage = null!;

    [Required] public Image m_enterButton = null!;

    /// <summary>The panel beyond the door.</summary>
    [Required] public MissionPanelBase m_backDoorBase = null!;

    /// <summary>Back from the discs to the whole door: shown in the near view only, where the close button would leave.</summary>
    public Image? m_backButton;

    /// <summary>Kept for the template; the root's shade is the one that fades.</summary>
    public Image? m_shadeImage;

    private DiscRing Ring => new(m_MyKey, m_rotateInfo);

    /// <summary>Opens on the far view, however it was left.</summary>
    public override void Open()
    {
        base.Open();
        m_isCloseRange = false;
        ShowFar();
        m_enterButton.RaycastTarget = true;
        ShowBackButton();
        Window_Common.FindWindow()?.HideRestSkip();
    }

    public override void CloseInit()
    {
        m_MyKey = [.. m_initKey];
        m_ballVector = [.. m_ballImage.Select(ball => ball.Node.AnchoredPosition)];
        m_Power = Dials.DegreesPerStep(m_MaxKey);
        base.CloseInit();
    }

    public override void OpenInit()
    {
        m_Power = Dials.DegreesPerStep(m_MaxKey);
        base.OpenInit();
        ShowFar();
    }

    public void OnClickEnter()
    {
        if (!m_isCloseRange)
        {
            UpdateCloseRangeAinmation();
            Locks.SaveOperationData(Entered);
        }
    }

    public void OnClickBackButton()
    {
        if (IsSolved || !m_isCloseRange)
        {
            Btn_Close();
        }
        else
        {
            UpdateCloseRangeAinmation();
        }
    }

    public void UpdateCloseRangeAinmation()
    {
        Running.BlockInput(true);
        m_isCloseRange = !m_isCloseRange;
        var (scale, place) = m_isCloseRange ? (NearScale, NearPlace) : (FarScale, Vector2.Zero);
        m_bgImage.Node.TweenScale(scale, ViewSeconds);
        m_bgImage.Node.TweenLocalMove(place, ViewSeconds).OnComplete(() => Running.BlockInput(false));
        m_enterButton.RaycastTarget = !m_isCloseRange;
        ShowBackButton();
        if (m_isCloseRange)
        {
            Window_Common.FindWindow()?.ShowRestSkip(m_OpreationName);
        }
        else
        {
            Window_Common.FindWindow()?.HideRestSkip();
        }
    }

    private void ShowBackButton() => m_backButton?.Node.SetActive(m_isCloseRange && !IsSolved);

    public override void Btn_TriggerClick(int index)
    {
        PlayTouchSound();
        var disc = m_rotateInfo[index];
        var carried = Ring.BallsOn(index);
        if (carried.Length > 0 && disc.m_rotateImage is { } picture)
        {
            // A turn still under way ends first, so that the picture never drifts from the positions.
            Tweens.Complete(picture.Node);
            foreach (var ball in carried)
            {
                m_ballImage[ball].Node.SetParent(picture.Node);
            }

            picture.Node.TweenRotate(disc.m_isRight ? m_Power : -m_Power, TurnSeconds, RotateMode.Added);
            Ring.Turn(index);
        }

        OpenIf(Ring.PairsHome(m_Key));
    }

    /// <summary>Through the door: only with the lit lamp, which ends the chapter's second part.</summary>
    public void OnClickBackDoor()
    {
        if (!Running.Bag.HasItem(LitLamp))
        {
            if (!Locks.StartChat(TooDark, save: true))
            {
                Locks.ShowTop(TooDarkTop);
            }

            return;
        }

        var shade = Hosted<UIRoot>.Existing?.m_shadeImage;
        if (shade == null)
        {
            GoThrough();
            return;
        }

        Tweens.Kill(shade);
        shade.TweenAlpha(1, ShadeSeconds).OnComplete(() =>
        {
            GoThrough();
            shade.Hide(ShadeSeconds);
        });
    }

    public int GetMyKeyForIndex(int position) => Array.IndexOf(m_MyKey, position);

    public override void LockOpen()
    {
        Array.ForEach(m_ballImage, ball => ball.InVisiable());
        base.LockOpen();
        ShowFar();
        ShowBackButton();
    }

    public override void LockReset()
    {
        foreach (var disc in m_rotateInfo)
        {
            if (disc.m_rotateImage is { } picture)
            {
                Tweens.Complete(picture.Node);
            }
        }

        foreach (var (index, ball) in m_ballImage.Index())
        {
            m_MyKey[index] = m_initKey[index];
            ball.Node.SetParent(m_ballParent);
            Tweens.Kill(ball.Node);
            ball.Node.TweenAnchoredMove(m_ballVector[index], TurnSeconds);
        }
    }

    private void GoThrough()
    {
        GameDataManager.SaveOverForChapter(PartOver);
        m_backDoorBase.Btn_Open();
        Btn_Close();
    }

    private void ShowFar()
    {
        Tweens.Kill(m_bgImage.Node);
        m_bgImage.Node.LocalScale = new Vector2(FarScale);
        m_bgImage.Node.AnchoredPosition = Vector2.Zero;
    }
}
