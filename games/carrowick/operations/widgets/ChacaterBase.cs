namespace Carrowick;

/// <summary>A figure that counts how long it has been on screen.</summary>
public class ChacaterBase : Component
{
    public float m_timer { get; private set; }

    protected override void OnUpdate() => m_timer += Time.Delta;
}
