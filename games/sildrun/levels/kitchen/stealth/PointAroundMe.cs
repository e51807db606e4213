namespace Game02;

/// <summary>One point of the stealth game's graph: where it lies and where one can go or throw from it.</summary>
public sealed class PointAroundMe : Component
{
    /// <summary>The point's marker: figures, bottles and guards are moved onto it.</summary>
    [Required] public Node m_MyPoint = null!;

    /// <summary>Where a bottle can be thrown to from here; for a bottle landing here, where a guard hears it from.</summary>
    public int[] m_MyAroundPointId = [];

    /// <summary>Where the player can step to from here; for a bottle landing here, where a guard walks straight to it from.</summary>
    public int[] m_PointIdICanMove = [];
}
