namespace TS10;

/// <summary>The ledger, over which the stencil is dragged.</summary>
public sealed class ME5Book : MissionExtendsBase
{
    /// <summary>The stencil.</summary>
    [Required] public Image m_MaskImage = null!;

    /// <summary>Whether the stencil lies on the page.</summary>
    public bool m_isSetMask { get; private set; }

    public void Btn_SetMask()
    {
        if (TryUse("BookMask"))
        {
            m_MaskImage.ShowImage(true);
            m_isSetMask = true;
            Done("5_1007");
        }
    }
}
