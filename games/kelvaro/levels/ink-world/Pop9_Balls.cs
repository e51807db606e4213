namespace kelvaro;

/// <summary>
/// Six balls on a star-shaped track in the painted hall: once the water pearl is set in its place, a ball next to the
/// empty place slides into it, until the balls stand in their order and the compartment beneath opens.
/// </summary>
public sealed class Pop9_Balls : PopBase
{
    private const int Empty = 5;
    private const int WaterBall = 4;
    private const float SlideSeconds = 0.5f;
    private const string SetKey = "SetM9WaterBall";
    private const string SolvedKey = "OpenM9Balls";
    private const int SetStep = 45;
    private const int SolvedStep = 46;

    /// <summary>The places of the track: a ring 0 to 4 and the centre 5, which joins 0, 2 and 3.</summary>
    public static readonly IReadOnlyList<Vector2> m_BallPos = [new(0, 120), new(125, 20), new(80, -125), new(-80, -125), new(-125, 20), new(0, -5)];

    /// <summary>The neighbours of each place, in the order in which the empty one is looked for.</summary>
    private static readonly int[][] Neighbours = [[1, 4, 5], [0, 2], [1, 3, 5], [2, 4, 5], [0, 3], [0, 2, 3]];

    /// <summary>The tap areas of the six places.</summary>
    public Image[] m_Triggers = [];

    /// <summary>Ball b is image b: ball 4 the water pearl, hidden until set, and ball 5 the empty place.</summary>
    public Image[] m_BallImages = [];

    [Required] public Image m_SetBallTrigger = null!;

    [Required] public Image m_OpenImage = null!, m_FireImage = null!;

    [Required] public Node m_SkipGo = null!;

    /// <summary>The tray as the hall shows it: its balls while unsolved, its open well after.</summary>
    public Image? m_RoomBallsImage, m_RoomOpenImage;

    public string m_Key = "012345";

    /// <summary>The ball at each place.</summary>
    public int[] m_MyKey { get; } = [2, 4, 1, 3, 0, 5];

    public bool m_SetWaterBall { get; private set; }

    public Window_Bag m_Bag { get; private set; } = null!;

    /// <summary>The centre of the track in the pop, where the places are counted from.</summary>
    private Vector2 _centre;

    private static GameDataManager Data => GameDataManager.Instance;

    public override void Init(params string[] parameters)
    {
        base.Init(parameters);
        m_Bag = Window_Bag.GetWindow();
        _centre = m_BallImages[Empty].Node.AnchoredPosition - m_BallPos[Empty];
        if (Data.GetOpreationData(SolvedKey))
        {
            ShowSolved(fade: false);
            return;
        }

        foreach (var (place, ball) in m_MyKey.Index())
        {
            m_BallImages[ball].Node.AnchoredPosition = _centre + m_BallPos[place];
        }

        if (Data.GetOpreationData(SetKey))
        {
            m_BallImages[WaterBall].Color = Color.White;
            m_SetWaterBall = true;
            m_SetBallTrigger.Node.SetActive(false);
            m_SkipGo.SetActive(true);
        }
    }

    public override void Open()
    {
        base.Open();
        Window_Common.GetWindow().ShowFloatingText("2029");
    }

    /// <summary>The water pearl goes into its place on the track.</summary>
    public void Btn_SetBall()
    {
        if (!m_Bag.IsSelect("M3WaterBall"))
        {
            Window_Common.GetWindow().ShowFloatingText("2325");
            return;
        }

        Data.SaveOperationData(SetKey);
        Data.StepNow = SetStep;
        m_Bag.UseItem(destroy: true);
        m_BallImages[WaterBall].TweenAlpha(1, 1);
        m_SetWaterBall = true;
        m_SetBallTrigger.RaycastTarget = false;
        m_SkipGo.SetActive(true);
        SoundManager.Instance.PlayEffect(SoundName.effect_water);
    }

    public void Btn_BallClick(int place)
    {
        if (!m_SetWaterBall || m_MyKey[place] == Empty)
        {
            return;
        }

        // No neighbour empty: nothing moves (a search that answers a default place would move a ball off the track).
        var target = Array.FindIndex(Neighbours[place], next => m_MyKey[next] == Empty) is var at and >= 0 ? Neighbours[place][at] : -1;
        if (target < 0)
        {
            return;
        }

        Array.ForEach(m_Triggers, trigger => trigger.RaycastTarget = false);
        var ball = m_MyKey[place];
        m_MyKey[target] = ball;
        m_MyKey[place] = Empty;
        m_BallImages[Empty].Node.AnchoredPosition = _centre + m_BallPos[place];
        SoundManager.Instance.PlayEffect(SoundName.effect_beaddown);
        var solved = CodeEntry.Digits(m_MyKey) == m_Key;
        m_BallImages[ball].Node.TweenAnchoredMove(_centre + m_BallPos[target], SlideSeconds).OnComplete(() =>
        {
            if (!Data.GetOpreationData(SolvedKey))
            {
                Array.ForEach(m_Triggers, trigger => trigger.RaycastTarget = true);
            }
        });
        if (solved)
        {
            MakeLockOpen();
        }
    }

    public override void MakeLockOpen()
    {
        Data.SaveOperationData(SolvedKey);
        Data.StepNow = SolvedStep;
        SoundManager.Instance.PlayEffect(SoundName.effect_opendoor);
        ShowSolved(fade: true);
    }

    private void ShowSolved(bool fade)
    {
        m_SkipGo.SetActive(false);
        m_SetBallTrigger.Node.SetActive(false);
        Array.ForEach(m_Triggers, trigger => trigger.RaycastTarget = false);
        foreach (var ball in m_BallImages)
        {
            FadeTo(ball, 0, fade);
        }

        FadeTo(m_OpenImage, 1, fade);
        m_RoomBallsImage?.InVisiable();
        m_RoomOpenImage?.Visiable();

        // The paper in the well is shown until it is taken, not again once it is in the bag.
        if (m_FireImage.Node.GetComponent<ItemData>() is { m_Value: 1 })
        {
            return;
        }

        FadeTo(m_FireImage, 1, fade);
        m_FireImage.RaycastTarget = true;
    }

    private static void FadeTo(Image image, float alpha, bool fade)
    {
        if (fade)
        {
            image.TweenAlpha(alpha, 1);
        }
        else
        {
            image.Color = image.Color.WithAlpha(alpha);
        }
    }
}
