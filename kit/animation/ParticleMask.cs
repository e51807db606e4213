/*
 * Copies the node's world rectangle into the clip limits of the particles' material, again on each
 * late update, so the clipping follows a node that moves or changes size.
 */
namespace Velmora.Kit;

/// <summary>Keeps particles inside its node's rectangle.</summary>
public class ParticleMask : Component
{
    /// <summary>The particles to clip.</summary>
    [Required] public ParticleSystem m_Particles = null!;

    public void Init()
    {
        var bounds = Node.WorldBounds;
        var material = m_Particles.Material;
        material.SetFloat(Material.ClipMinX, bounds.Min.X);
        material.SetFloat(Material.ClipMinY, bounds.Min.Y);
        material.SetFloat(Material.ClipMaxX, bounds.Max.X);
        material.SetFloat(Material.ClipMaxY, bounds.Max.Y);
    }

    protected override void OnLateUpdate() => Init();
}
