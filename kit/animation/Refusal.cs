namespace Velmora.Kit;

/// <summary>How a wrong try is answered where nothing else says so: the thing tried shakes sideways.</summary>
public static class Refusal
{
    private const float Seconds = 0.4f;
    private static readonly Vector2 Strength = new(20, 0);

    public static Tween Refuse(this Node shaken) => shaken.TweenPunchPosition(Strength, Seconds);
}
