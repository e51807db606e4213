namespace GRV;

/// <summary>The close-up of the shunting yard.</summary>
public sealed class M7Room8BoxGamePanel : MPanelBase
{
    /// <summary>The yard.</summary>
    [Required] public M7BoxDownGame m_boxDownGame = null!;

    public override void Open()
    {
        base.Open();
        m_boxDownGame.ShowDot();
    }
}
