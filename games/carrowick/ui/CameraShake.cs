namespace Carrowick;

/// <summary>Jiggles a node for as long as <see cref="shake"/> lasts.</summary>
public sealed class CameraShake : Component
{
    private const float FullTurn = 360;

    /// <summary>The node to move; its own when unset.</summary>
    public Node? camTransform;

    /// <summary>Seconds left.</summary>
    public float shake;

    /// <summary>The largest offset.</summary>
    public float shakeAmount = 1.2f;

    /// <summary>How fast the time runs down.</summary>
    public float decreaseFactor = 1;

    private Vector2 originalPos;

    private Node Shaken => camTransform ?? Node;

    protected override void OnEnable() => originalPos = Shaken.LocalPosition;

    protected override void OnUpdate()
    {
        var offset = shake > 0 ? Angles.Direction(Dice.Value * FullTurn) * Dice.Value * shakeAmount : Vector2.Zero;
        Shaken.LocalPosition = originalPos + offset;
        if (shake > 0)
        {
            shake = Math.Max(0, shake - (Time.Delta * decreaseFactor));
            Journal.Info($"{shake}");
        }
    }
}
