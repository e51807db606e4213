namespace Velmora.Kit;

/// <summary>Makes its image shimmer like air over a fire.</summary>
public class HotAir : Component
{
    /// <summary>How far the haze drifts sideways in one round.</summary>
    public float m_XOffset;

    /// <summary>How far it rises in one round.</summary>
    public float m_YOffset;

    /// <summary>Seconds for one round.</summary>
    public float m_Time = 1;

    /// <summary>How much it bends the picture.</summary>
    public float m_Power;

    /// <summary>Whether each round starts again or goes on from the last.</summary>
    public LoopType m_Loop = LoopType.Restart;

    private Material m_Material => Node.Require<Image>().Material;

    protected override void OnEnable()
    {
        m_Material.SetFloat(Material.HazePower, m_Power);
        Drift(Material.HazeScrollY, m_YOffset);
        Drift(Material.HazeScrollX, m_XOffset);
    }

    protected override void OnDisable() => Tweens.Kill(this);

    private void Drift(string property, float distance)
    {
        m_Material.SetFloat(property, 0);
        m_Material.TweenFloat(property, distance, m_Time).SetEase(Ease.Linear).SetLoops(-1, m_Loop).SetTarget(this, property);
    }
}
