namespace Game;

/// <summary>Turns its node steadily about the upright axis, like a coin on its edge.</summary>
public sealed class Rotate : Component
{
    private const float DegreesPerSecond = 100;

    private Vector3 angle;

    protected override void OnStart() => angle = Node.EulerAngles;

    protected override void OnUpdate()
    {
        angle.Y += Time.Delta * DegreesPerSecond;
        Node.EulerAngles = angle;
    }
}
