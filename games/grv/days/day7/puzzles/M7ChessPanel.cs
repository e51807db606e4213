namespace GRV;

/// <summary>The close-up of the board of nails, whose clock runs only while it is watched.</summary>
public sealed class M7ChessPanel : MPanelBase
{
    /// <summary>The board.</summary>
    [Required] public M7ChessGame m_ChessLock = null!;

    public override void Open()
    {
        base.Open();
        m_ChessLock.Open1();
    }

    public override void Close()
    {
        base.Close();
        m_ChessLock.Close1();
    }
}
