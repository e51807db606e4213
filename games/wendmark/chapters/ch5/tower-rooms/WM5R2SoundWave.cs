namespace Wendmark;

/// <summary>A clock's sound wave, a ring whose collider wakes the clocks it sweeps over.</summary>
public sealed class WM5R2SoundWave : Component
{
    /// <summary>The clock that sends it.</summary>
    [Required] public WM5R2Clock m_clock = null!;
}
