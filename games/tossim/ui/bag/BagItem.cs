namespace TS10;

/// <summary>A slot whose background changes when it is chosen.</summary>
public sealed class BagItem : BagSlot
{
    /// <summary>The plain background, then the chosen one.</summary>
    [Required] public Sprite[] m_BgSprites = null!;

    public override void Select() => m_Bg.Sprite = m_BgSprites[1];

    public override void UnSelect() => m_Bg.Sprite = m_BgSprites[0];
}
