namespace Carrowick;

/// <summary>The figures that a <see cref="ChacaterBase"/> can stand for; this game has none yet.</summary>
public enum ChacaterName
{
}

/// <summary>A figure that counts how long it has been on screen.</summary>
public class ChacaterBase : Component
{
    /// <summary>Who it is.</summary>
    public ChacaterName m_ChacaterName;

    public float m_timer { get; private set; }

    protected override void OnUpdate() => m_timer += Time.Delta;
}
