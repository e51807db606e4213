namespace Velmora.Kit.Rooms;

/// <summary>The strip of a code wheel, whose first symbol is the lowest.</summary>
public static class WheelStrip
{
    private const float SlideSeconds = 0.1f;

    /// <summary>Steps one wheel on, and slides its strip there.</summary>
    /// <param name="positions">Where each wheel stands; changed in place.</param>
    /// <param name="itemSpace">Half the distance between two symbols.</param>
    public static Tween Turn(Node[] strips, int[] positions, int wheel, int symbols, float itemSpace)
    {
        positions[wheel] = (positions[wheel] + 1) % symbols;
        Tweens.Complete(strips[wheel]);
        return strips[wheel].TweenAnchoredMoveY(itemSpace * (symbols - (2 * positions[wheel])), SlideSeconds);
    }
}
