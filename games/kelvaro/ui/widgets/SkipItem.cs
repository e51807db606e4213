namespace kelvaro;

/// <summary>The skip button of a puzzle, paid in jade. It hides as soon as its puzzle is solved, however that happened.</summary>
public sealed class SkipItem : Component
{
    [Required] public Text m_SkipText = null!;

    [Required] public Text m_GoldText = null!;

    public LockBase? m_Lock;

    /// <summary>The pop that a skip opens, where there is no lock.</summary>
    public PopBase? m_Pop;

    /// <summary>The price in jade.</summary>
    public int m_Consume = 1;

    private bool IsSolved => m_Lock?.m_LockOpen == true;

    public void Btn_Skip()
    {
        SoundManager.Instance.PlayEffect(SoundName.effect_button);
        GameDataManager.ChargeGoldSkip(m_Consume, Skip);
    }

    protected override void OnStart() => m_GoldText.Value = $"{m_Consume}";

    protected override void OnEnable() => m_SkipText.SetText(TextID.BtnSkipPuzzles);

    protected override void OnUpdate()
    {
        if (IsSolved)
        {
            Node.SetActive(false);
        }
    }

    private void Skip()
    {
        if (m_Lock != null)
        {
            m_Lock.MakeLockOpen();
        }
        else
        {
            m_Pop?.MakeLockOpen();
        }

        Node.SetActive(false);
    }
}
