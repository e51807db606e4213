namespace GRV;

/// <summary>The top of the steam engine, with its globe.</summary>
public sealed class M4SteamerPanel : MPanelBase
{
    /// <summary>Its script goes on when this closes.</summary>
    [Required] public M4Room5 m_Room5 = null!;

    public override void Close()
    {
        base.Close();
        m_Room5.ResumeScript();
    }
}
