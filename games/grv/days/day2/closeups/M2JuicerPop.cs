namespace GRV;

/// <summary>The pop-up that holds the press.</summary>
public sealed class M2JuicerPop : PopBase
{
    /// <summary>The press.</summary>
    [Required] public M2JuicerPanel m_JuicerPanel = null!;

    public override void Open()
    {
        base.Open();
        m_JuicerPanel.Open();
    }
}
