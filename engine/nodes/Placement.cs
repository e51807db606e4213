/*
 * Reads the node's place when constructed, so it must be made before the parent changes, and
 * Restore called after.
 */
namespace Velmora.Engine;

/// <summary>How a node lies on the screen, kept while it changes parents.</summary>
internal readonly struct Placement(Node node)
{
    private readonly Vector2 _position = node.WorldPosition;
    private readonly Vector2 _scale = node.WorldScale;
    private readonly Vector2 _size = node.Size;
    private readonly float _rotation = node.WorldRotation;

    public void Restore(Node moved)
    {
        var inherited = moved.Parent?.WorldScale ?? Vector2.One;
        // A world scale of 2 under an inherited 4 becomes a local 0.5; with a zero on either axis
        // the division has no usable result, so the local scale stays.
        if (inherited.X != 0 && inherited.Y != 0)
        {
            moved.LocalScale = _scale / inherited;
        }

        moved.Size = _size;
        moved.WorldRotation = _rotation;
        moved.WorldPosition = _position;
    }
}
