/*
 * Derives a world-space circle from its node on each read.
 */
namespace Velmora.Engine;

public sealed class CircleCollider : Collider
{
    /// <summary>Left at zero, half the node's width.</summary>
    public float Radius;

    internal override ContactShape Shape
    {
        get
        {
            var scale = Vector2.Abs(Node.WorldScale);
            // The larger scale wins: radius 10 at scale (2, -3) becomes 30.
            var radius = (Radius > 0 ? Radius : Node.Size.X / 2) * Math.Max(scale.X, scale.Y);
            return new ContactShape(Node.ToWorld(LocalCenter), default, default, radius);
        }
    }
}
