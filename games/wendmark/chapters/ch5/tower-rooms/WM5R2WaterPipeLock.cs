namespace Wendmark;

/// <summary>
/// The tank's pipes: pieces turned a quarter at each tap until the water runs from the tap to the tank. A straight piece
/// also fits two steps past its answer; that second fit does not wrap round.
/// </summary>
public sealed class WM5R2WaterPipeLock : LockRotateBase
{
    private const int HalfTurn = 2;

    /// <summary>For each piece, whether it is straight.</summary>
    public bool[] isStraightPipe = [];

    public override void LockOpen()
    {
        ShowAll(m_Key);
        base.LockOpen();
    }

    protected override void Judge() => OpenIf(m_Key.Index().All(piece => Fits(piece.Index, piece.Item)));

    private bool Fits(int piece, int answer) =>
        m_MyKey[piece] == answer || (isStraightPipe.ElementAtOrDefault(piece) && m_MyKey[piece] == answer + HalfTurn);
}
