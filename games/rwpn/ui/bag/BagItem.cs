namespace RWPN;

/// <summary>A slot, which darkens while it is selected.</summary>
public sealed class BagItem : BagSlot
{
    public override void Select() => m_Bg.Color = Color.Gray;

    public override void UnSelect() => m_Bg.Color = Color.White;
}
