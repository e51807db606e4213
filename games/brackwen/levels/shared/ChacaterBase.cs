namespace Scrpts.Game01;

/// <summary>The names of the characters that walk a level on their own; this game has none.</summary>
public enum ChacaterName;

/// <summary>A character that walks a level on its own, counting the time it has been about.</summary>
public class ChacaterBase : Component
{
    public ChacaterName m_ChacaterName;

    /// <summary>Seconds since it appeared.</summary>
    public float m_timer;

    protected override void OnUpdate() => Step();

    /// <summary>Its step each frame.</summary>
    protected virtual void Step() => m_timer += Time.Delta;
}
