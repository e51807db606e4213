namespace kelvaro;

/// <summary>The frames of one kind of splash.</summary>
public sealed class RainInfo
{
    public Sprite[] m_RainSprites = [];
}

/// <summary>Splashes of rain that flash now and then at their spots, each at its own random rhythm.</summary>
public sealed class RainAnim : Component
{
    private const float TickSeconds = 0.08f;
    private const int Resting = 3;
    private const int SplashTicks = 2;
    private const int LongestRest = 40;

    /// <summary>One image for each spot.</summary>
    public Image[] m_MyImage = [];

    /// <summary>The kinds of splash; the first two are used.</summary>
    public RainInfo[] m_Rains = [];

    private int[] m_RainType = [];
    private int[] m_RainIndex = [];
    private int[] m_MaxIndex = [];

    protected override void OnCreate()
    {
        m_RainType = new int[m_MyImage.Length];
        m_RainIndex = new int[m_MyImage.Length];
        m_MaxIndex = new int[m_MyImage.Length];
    }

    protected override void OnEnable() => StartRoutine(Tick());

    private IEnumerator Tick()
    {
        while (true)
        {
            for (var spot = 0; spot < m_MyImage.Length; spot++)
            {
                Advance(spot);
            }

            yield return Wait.Seconds(TickSeconds);
        }
    }

    private void Advance(int spot)
    {
        if (m_RainIndex[spot] >= m_MaxIndex[spot])
        {
            var rested = m_RainType[spot] > 1;
            m_RainType[spot] = rested ? Dice.Range(0, 2) : Resting;
            m_MaxIndex[spot] = rested ? SplashTicks : Dice.Range(0, LongestRest);
            m_MyImage[spot].Enabled = rested;
            m_RainIndex[spot] = 0;
        }

        if (m_RainType[spot] <= 1 && m_RainType[spot] < m_Rains.Length)
        {
            var frames = m_Rains[m_RainType[spot]].m_RainSprites;
            m_MyImage[spot].Sprite = frames.ElementAtOrDefault(m_RainIndex[spot]);
        }

        m_RainIndex[spot]++;
    }
}
