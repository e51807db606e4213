/*
 * Builds a box from the node's size and world matrix on each read, so a move, turn or rescale
 * shows in the next shape.
 */
namespace Velmora.Engine;

public sealed class BoxCollider : Collider
{
    /// <summary>Left at zero, the node's own size.</summary>
    public Vector2 Size;

    internal override ContactShape Shape
    {
        get
        {
            var half = (Size == default ? Node.Size : Size) / 2;
            var matrix = Node.WorldMatrix;
            // Half axes are directions, so TransformNormal leaves the node's position out.
            return new ContactShape(
                Vector2.Transform(LocalCenter, matrix),
                Vector2.TransformNormal(half * Vector2.UnitX, matrix),
                Vector2.TransformNormal(half * Vector2.UnitY, matrix),
                Radius: 0);
        }
    }
}
