namespace Scrpts.Game01;

/// <summary>
/// The second laser grid: nothing is lit and nothing opens it but a skip; a two-way piece met from above turns the beam
/// down once the rest of the trace has ended, and stays so.
/// </summary>
public class LaserBase : LaserBoard
{
    protected override bool MarksLit => false;

    // It never asks whether it is solved: it only lays out its pieces.
    public override void Init(params string[] parameters) => EnterPieces();

    public override void DragEnd(SlidingPiece piece)
    {
        if (Blocks.End(piece))
        {
            Redraw();
        }
    }
}
