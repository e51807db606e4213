namespace kelvaro;

/// <summary>
/// The fallen bird's two pictures of the plum tree, side by side: the birds that perch in both are marked pair by pair.
/// The last pair found leaves the five birds ringed, their tails to be counted.
/// </summary>
public sealed class M2Bird : BagPopBase
{
    private const string FoundKey = "FindM2Bird";
    private const int FoundStep = 110;

    /// <summary>The markers in the left and the right picture; index i marks the same bird in both.</summary>
    public Image[] m_LeftTriggers = [], m_RightTriggers = [];

    private static GameDataManager Data => GameDataManager.Instance;

    public override void Init(params string[] parameters)
    {
        base.Init(parameters);
        for (var pair = 0; pair < m_LeftTriggers.Length; pair++)
        {
            if (Data.GetOpreationData($"{FoundKey}{pair}"))
            {
                m_LeftTriggers[pair].Visiable(RaycastTarget: false);
                m_RightTriggers[pair].Visiable(RaycastTarget: false);
            }
        }
    }

    public void Btn_Click(int pair)
    {
        SoundManager.Instance.PlayEffect(SoundName.effect_bird);
        Data.SaveOperationData($"{FoundKey}{pair}");
        m_LeftTriggers[pair].Show(RaycastTarget: false);
        m_RightTriggers[pair].Show(RaycastTarget: false);
        if (Enumerable.Range(0, m_LeftTriggers.Length).All(found => Data.GetOpreationData($"{FoundKey}{found}")))
        {
            Data.StepNow = FoundStep;
        }
    }
}
