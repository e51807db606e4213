namespace Velmora.Engine;

/// <summary>The view of the world. Moving its node moves the picture, but not the places where taps land.</summary>
public class Camera : Component
{
    /// <summary>The camera of the current world, made on first use.</summary>
    public static Camera Main =>
        World.Current.FindState<Camera>().OrNull()
        ?? World.Current.Provide(new Node("Main Camera") { Persistent = true }.AddComponent<Camera>());

    /// <summary>Shakes the whole picture by up to <paramref name="strength"/> units, as a node's position shake does.</summary>
    public Tween Shake(
        float duration, float strength, int vibrato = WobbleTweens.DefaultVibrato, float? randomness = null, bool fadeOut = true) =>
        Node.TweenShakePosition(new Vector2(strength), duration, vibrato, randomness, fadeOut);
}
