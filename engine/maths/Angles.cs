namespace Velmora.Engine;

/// <summary>Angles in degrees, anticlockwise.</summary>
public static class Angles
{
    private const int KeptDecimals = 4;

    /// <summary>Brings an angle into [0, 360), rounding off the noise that many small turns leave.</summary>
    public static float Normalize(double degrees)
    {
        var angle = (float)Math.Round(((degrees % 360) + 360) % 360, KeptDecimals);
        return angle >= 360 ? 0 : angle;
    }

    /// <summary>The shortest turn from one angle to another, in (-180, 180].</summary>
    public static float Delta(float from, float to)
    {
        var turn = Normalize((double)to - from);
        return turn > 180 ? turn - 360 : turn;
    }

    /// <summary>The signed turn from one direction to another.</summary>
    public static float Between(Vector2 from, Vector2 to) => Delta(Of(from), Of(to));

    /// <summary>The angle of a direction, with 0 pointing right.</summary>
    public static float Of(Vector2 direction) => Normalize(double.RadiansToDegrees(Math.Atan2(direction.Y, direction.X)));

    /// <summary>The unit vector at an angle; exact at quarter turns.</summary>
    public static Vector2 Direction(float degrees)
    {
        var (sin, cos) = double.SinCosPi(degrees / 180.0);
        return new Vector2((float)cos, (float)sin);
    }
}
