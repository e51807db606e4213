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

    /// <summary>
    /// Steps one wheel on; once the wheels read the code they take no more taps, and <paramref name="opened"/> runs when
    /// the strip stops. Says whether they read it.
    /// </summary>
    public static bool TurnToCode(WheelRow row, int wheel, int symbols, Func<string> entry, Action opened)
    {
        var roll = Turn(row.Strips, row.Positions, wheel, symbols, row.ItemSpace);
        if (entry() != row.Code)
        {
            return false;
        }

        row.Triggers.TakeTaps(false);
        roll.OnComplete(opened);
        return true;
    }
}

/// <summary>A row of code wheels as a lock's template sets them.</summary>
public readonly record struct WheelRow(Image[] Triggers, Node[] Strips, int[] Positions, float ItemSpace, string Code);
