namespace Velmora.Engine;

public static class VectorExtensions
{
    public static Vector2 XY(this Vector3 vector) => new(vector.X, vector.Y);

    /// <summary>Goes toward the target by at most the given distance.</summary>
    public static Vector2 MoveTowards(this Vector2 from, Vector2 target, float distance)
    {
        var left = Vector2.Distance(from, target);
        return left <= distance || left == 0 ? target : from + ((target - from) / left * distance);
    }
}
