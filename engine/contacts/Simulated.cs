using AetherBody = nkast.Aether.Physics2D.Dynamics.Body;

namespace Velmora.Engine;

/// <summary>The physics library's body for one node: a <see cref="Body"/>, or a solid collider that has none.</summary>
internal sealed class Simulated(AetherBody body, Node owner)
{
    public AetherBody Inner { get; } = body;

    public Node Owner { get; } = owner;

    /// <summary>Where this body last put its node, in screen units; a script that moved the node since wins.</summary>
    public Vector2 Placed { get; set; } = new(float.NaN);

    public Vector2 Velocity
    {
        get => PhysicsScene.ToWorldUnits(Inner.LinearVelocity);
        set => Inner.LinearVelocity = PhysicsScene.ToLibrary(value);
    }

    public void FollowNode()
    {
        var position = Owner.WorldPosition;
        if (position != Placed)
        {
            Inner.SetTransform(PhysicsScene.ToLibrary(Screen.ToWorldUnits(position)), 0);
            Inner.Awake = true;
            Placed = position;
        }
    }

    public void MoveNode()
    {
        var position = Screen.FromWorldUnits(PhysicsScene.ToWorldUnits(Inner.Position));
        Owner.WorldPosition = position;
        Placed = Owner.WorldPosition;
    }
}
