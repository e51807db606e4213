namespace kelvaro;

/// <summary>
/// The shadow stage behind the painted hall's zither: three figures on rails, each walked forward and back by two knobs,
/// their shadows crossing the lit screen above. Walked along the three paths that the puppet stage's screen paints, the
/// stage's cover falls from what it kept.
/// </summary>
public sealed class Pop9_ShadowPlay : PopBase
{
    private const string SolvedKey = "OpenM9ShadowPlay";
    private const int SolvedStep = 113;
    private const float StepX = 30;
    private const float StartX = -120;
    private const float ShadowStepX = 15;
    private const float ShadowStartX = -60;
    private const float WalkSeconds = 0.1f;
    private const float CoverSeconds = 1;
    private const float CoverDrop = 60;
    private const float StraySeconds = 0.3f;
    private const float StrayDegrees = 8;

    /// <summary>The figures, figure 0 on the top rail.</summary>
    public Node[] m_HatTrans = [];

    /// <summary>The shadow that each figure casts on the screen.</summary>
    public Node[] m_HatChildTrans = [];

    /// <summary>The knobs that walk the figures.</summary>
    public Image[] m_Triggers = [];

    /// <summary>The cover over what the stage keeps.</summary>
    [Required] public Image m_DumpImage = null!;

    [Required] public Node m_SkipGo = null!;

    /// <summary>Each figure's path, a move forward "1" and back "-1".</summary>
    public string[] m_Keys = ["11111-1-1-111-1-1-1", "111-1-11111-1", "11-11111-1-1-1"];

    private ShadowWalk? _walk;

    private ShadowWalk Walk => _walk ??= new ShadowWalk(m_Keys);

    /// <summary>The moves that each figure made since it last stood at the start.</summary>
    public IReadOnlyList<string> m_MyKeyS => Walk.Moves;

    /// <summary>Each figure's place on its rail, 0 to 8.</summary>
    public IReadOnlyList<int> m_MyKeyI => Walk.Places;

    private static GameDataManager Data => GameDataManager.Instance;

    public override void Init(params string[] parameters)
    {
        base.Init(parameters);
        if (!Data.GetOpreationData(SolvedKey))
        {
            return;
        }

        SetTriggers(false);
        m_SkipGo.SetActive(false);
        foreach (var (figure, place) in m_Keys.Select(ShadowWalk.EndPlace).Index())
        {
            SetX(m_HatTrans[figure], FigureX(place));
            SetX(m_HatChildTrans[figure], ShadowX(place));
        }

        m_DumpImage.InVisiable(RaycastTarget: false);
    }

    public void Btn_Next(int figure) => Answer(figure, Walk.Next(figure));

    public void Btn_Pre(int figure) => Answer(figure, Walk.Pre(figure));

    public override void MakeLockOpen()
    {
        Data.SaveOperationData(SolvedKey);
        Data.StepNow = SolvedStep;
        SetTriggers(false);
        m_SkipGo.SetActive(false);
        SoundManager.Instance.PlayEffect(SoundName.effect_opencurtain);
        m_DumpImage.RaycastTarget = false;
        var cover = m_DumpImage.Node;
        cover.TweenAnchoredMoveY(cover.AnchoredPosition.Y - CoverDrop, CoverSeconds).SetEase(Ease.InQuad);
        m_DumpImage.TweenAlpha(0, CoverSeconds).OnComplete(() => m_IsOver = true);
    }

    private static float FigureX(int place) => (place * StepX) + StartX;

    private static float ShadowX(int place) => (place * ShadowStepX) + ShadowStartX;

    private static void SetX(Node node, float x) => node.AnchoredPosition = node.AnchoredPosition with { X = x };

    private void Answer(int figure, ShadowStep step)
    {
        var place = m_MyKeyI[figure];
        var hat = m_HatTrans[figure];
        Tweens.Kill(hat);
        SetX(m_HatChildTrans[figure], ShadowX(place));
        switch (step)
        {
            case ShadowStep.Strayed:
                hat.TweenAnchoredMoveX(FigureX(place), StraySeconds);
                hat.TweenShakeRotation(new Vector3(0, 0, StrayDegrees), StraySeconds);
                SoundManager.Instance.PlayEffect(SoundName.effect_mandown);
                Window_Common.GetWindow().ShowFloatingText("2605");
                break;
            case ShadowStep.Solved:
                hat.TweenAnchoredMoveX(FigureX(place), WalkSeconds);
                MakeLockOpen();
                break;
            default:
                hat.TweenAnchoredMoveX(FigureX(place), WalkSeconds);
                SoundManager.Instance.PlayEffect(step == ShadowStep.Walked ? SoundName.effect_playshadow : SoundName.effect_foot);
                break;
        }
    }

    private void SetTriggers(bool on) => Array.ForEach(m_Triggers, trigger => trigger.RaycastTarget = on);
}
