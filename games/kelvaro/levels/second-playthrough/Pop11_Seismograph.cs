namespace kelvaro;

/// <summary>
/// Grandfather's bronze seismograph in the map room: eight dragons round a jar, each with a pearl in its mouth. With
/// exactly the four dragons pressed that the compass points at, the jar opens and the pearls drop.
/// </summary>
public sealed class Pop11_Seismograph : PopBase
{
    private const string SolvedKey = "OpenM11Seismograph";
    private const int SolvedStep = 101;
    private const float GlowSeconds = 10;

    /// <summary>The dragons' heads, each its own tap area; opaque while pressed.</summary>
    public Image[] m_Triggers = [];

    /// <summary>The pearls that drop when it opens.</summary>
    public Image[] m_BallImage = [];

    [Required] public Image m_OpenImage = null!, m_LightImage = null!;

    public string m_Key = "1473";

    /// <summary>The heads pressed, in the order pressed.</summary>
    public string m_MyKey { get; private set; } = "";

    private static GameDataManager Data => GameDataManager.Instance;

    public override void Init(params string[] parameters)
    {
        base.Init(parameters);
        m_LightImage.TweenAlpha(0, GlowSeconds).SetEase(Ease.InOutBounce).SetLoops(-1, LoopType.Yoyo);
        if (!Data.GetOpreationData(SolvedKey))
        {
            return;
        }

        Array.ForEach(m_Triggers, head => head.RaycastTarget = false);
        Array.ForEach(m_BallImage, pearl => pearl.Visiable(RaycastTarget: true));
        m_OpenImage.Visiable();
        foreach (var head in m_Key)
        {
            m_Triggers[head - '0'].Visiable();
        }
    }

    public void Btn_TriggerClick(int head)
    {
        var digit = $"{head}";
        SoundManager.Instance.PlayEffect(SoundName.effect_beaddown);
        if (m_MyKey.Contains(digit, StringComparison.Ordinal))
        {
            m_MyKey = m_MyKey.Replace(digit, "", StringComparison.Ordinal);
            m_Triggers[head].Hide();
        }
        else
        {
            m_MyKey += digit;
            m_Triggers[head].Show();
        }

        if (m_MyKey.Length != m_Key.Length)
        {
            return;
        }

        if (!m_MyKey.All(pressed => m_Key.Contains(pressed, StringComparison.Ordinal)))
        {
            m_Triggers[head].Node.Refuse();
            return;
        }

        Data.SaveOperationData(SolvedKey);
        Data.StepNow = SolvedStep;
        SoundManager.Instance.PlayEffect(SoundName.effect_opendoor);
        Array.ForEach(m_Triggers, trigger => trigger.RaycastTarget = false);
        Array.ForEach(m_BallImage, pearl => pearl.Show(RaycastTarget: true));
        m_OpenImage.Show();
    }
}
