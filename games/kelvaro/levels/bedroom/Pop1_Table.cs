namespace kelvaro;

/// <summary>Grandfather's desk: eight drawers that open and shut at a tap; what lies in them are click targets.</summary>
public sealed class Pop1_Table : PopBase
{
    /// <summary>Each drawer's open picture.</summary>
    public Image[] m_TableImages = [];

    private bool[] m_TableOpens = [];

    public override void Init(params string[] parameters)
    {
        base.Init(parameters);
        m_TableOpens = new bool[m_TableImages.Length];
    }

    public void Btn_OpenTable(int drawer)
    {
        SoundManager.Instance.PlayEffect(SoundName.effect_opendraw);
        m_TableOpens[drawer] = !m_TableOpens[drawer];
        // What lies in a drawer goes in and out with it.
        m_TableImages[drawer].Node.SetActive(m_TableOpens[drawer]);
    }
}
