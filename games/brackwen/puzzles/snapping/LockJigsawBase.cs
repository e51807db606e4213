/*
 * Limits the snapping puzzle to seven pieces and seats them all at once when it opens or is
 * enabled already solved.
 */
namespace Scrpts.Game01;

/// <summary>A jigsaw of seven pieces.</summary>
public class LockJigsawBase : SnapLock
{
    public const int PieceCount = 7;

    protected override int MostPieces => PieceCount;

    public override void LockOpen()
    {
        base.LockOpen();
        SeatAll();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        if (IsSolved)
        {
            SeatAll();
        }
    }
}
