namespace RWPN;

/// <summary>A slot, which darkens inside a bright rim while it is selected.</summary>
public sealed class BagItem : BagSlot
{
    /// <summary>The rim.</summary>
    [Required] public Node m_Rim = null!;

    public override void Select()
    {
        m_Bg.Color = Color.Gray;
        m_Rim.SetActive(true);
    }

    public override void UnSelect()
    {
        m_Bg.Color = Color.White;
        m_Rim.SetActive(false);
    }
}
