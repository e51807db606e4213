namespace Wendmark;

/// <summary>
/// The projector, close: its three reels turn slowly until the crank and the film are in and the switch is thrown;
/// then they spin up over five seconds, and stay fast on every later visit.
/// </summary>
public sealed class WMP9LR2_1VideoHall : BagPopBase
{
    private const string CrankIn = "WMUse9ZROOM1Rocker";
    private const string FilmIn = "WMUse9DMFilm";
    private const string LightOn = "WMP9LR2_1VideoHallLight";
    private const float FullSpeed = 200;
    private const int SpinUpSteps = 100;
    private const float SpinUpStep = 2;
    private const float SpinUpSeconds = 0.05f;

    /// <summary>The reels: the first two turn clockwise, the third against them.</summary>
    public Node[] m_rotateTrans = [];

    /// <summary>Degrees a second.</summary>
    public float m_speed;

    /// <summary>The switch, live only once the crank and the film are in.</summary>
    [Required] public Image m_lightImage = null!;

    public override void Open()
    {
        base.Open();
        if (GameDataManager.GetOpreationData(LightOn))
        {
            m_speed = FullSpeed;
        }

        Turn();
    }

    public void Turn()
    {
        if (GameDataManager.GetOpreationData(CrankIn) && GameDataManager.GetOpreationData(FilmIn)
            && !GameDataManager.GetOpreationData(LightOn))
        {
            m_lightImage.RaycastTarget = true;
        }
    }

    public void LightOpen()
    {
        m_speed = 1;
        var spinUp = Tweens.Sequence().SetTarget(this);
        foreach (var _ in Enumerable.Range(0, SpinUpSteps))
        {
            spinUp.AppendCallback(() => m_speed += SpinUpStep).AppendInterval(SpinUpSeconds);
        }
    }

    protected override void OnFixedUpdate()
    {
        var turn = m_speed * Time.FixedDelta;
        for (var index = 0; index < m_rotateTrans.Length; index++)
        {
            m_rotateTrans[index].Rotation += index < 2 ? -turn : turn;
        }
    }
}
