namespace Wendmark;

/// <summary>
/// A countdown clock's beat: one tick a second of scaled frame time, the first on the first frame it is advanced. The owner
/// advances it only while its node is active, so a closed room or pop-up freezes it where it stood.
/// </summary>
public sealed class SecondTick
{
    private const float Beat = 1;

    /// <summary>Seconds to the next tick; 0 ticks on the next advance.</summary>
    public float attackTimer { get; set; }

    /// <summary>Moves the clock on by one frame; true when this frame ticks.</summary>
    public bool Advance(float frameSeconds)
    {
        if (attackTimer > 0)
        {
            attackTimer -= frameSeconds;
            if (attackTimer < 0)
            {
                attackTimer = 0;
            }
        }

        if (attackTimer != 0)
        {
            return false;
        }

        attackTimer = Beat;
        return true;
    }

    /// <summary>Minutes, ":" and two-digit seconds: 480 reads 8:00, 5 reads 0:05.</summary>
    public static string Face(int seconds) => $"{seconds / 60}:{seconds % 60:00}";
}
