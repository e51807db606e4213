namespace Game02;

/// <summary>The characters that a level may run; none in this game.</summary>
public enum ChacaterName
{
}

/// <summary>A character with a clock of its own, counting the seconds since it started.</summary>
public class ChacaterBase : Component
{
    public ChacaterName m_ChacaterName;

    public float m_timer;

    protected override void OnUpdate() => m_timer += Time.Delta;
}
