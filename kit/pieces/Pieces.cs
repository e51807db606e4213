namespace Velmora.Kit;

/// <summary>What locks do to their pieces.</summary>
public static class Pieces
{
    private const float MoveSeconds = 0.1f;
    private const float FlashSeconds = 0.1f;
    private const int FlashLegs = 4;

    /// <summary>The tint of a piece that has been picked.</summary>
    public static Color Grey => new(0.5f, 0.5f, 0.5f, 1);

    /// <summary>Takes a piece to an anchored position, after ending any move that is under way.</summary>
    public static void MoveTo(this Node piece, Vector2 place, bool atOnce)
    {
        Tweens.Complete(piece);
        if (atOnce)
        {
            piece.AnchoredPosition = place;
        }
        else
        {
            piece.TweenAnchoredMove(place, MoveSeconds);
        }
    }

    /// <summary>Turns a piece to an angle, after ending any turn that is under way.</summary>
    public static void TurnTo(this Node piece, float degrees, bool atOnce)
    {
        Tweens.Complete(piece);
        if (atOnce)
        {
            piece.Rotation = degrees;
        }
        else
        {
            piece.TweenRotate(degrees, MoveSeconds);
        }
    }

    /// <summary>Flashes a piece after a wrong answer. Its trigger takes taps again afterwards, unless the lock is open.</summary>
    public static void FlashWrong(this Image piece, Image trigger, Func<bool> isOpen)
    {
        trigger.RaycastTarget = false;
        piece.TweenColor(Color.Black, FlashSeconds)
            .SetLoops(FlashLegs, LoopType.Yoyo)
            .OnComplete(() => trigger.RaycastTarget = !isOpen());
    }
}
