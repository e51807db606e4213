namespace GRV;

/// <summary>The firebox of the steam engine.</summary>
public sealed class M4SteamerPop : PopBase
{
    /// <summary>Its script goes on when this closes.</summary>
    [Required] public M4Room5 m_Room5 = null!;

    public override void Close()
    {
        base.Close();
        m_Room5.ResumeScript();
    }
}
