namespace GRV;

/// <summary>A picture on the left wheel of a <see cref="PrintGame"/>.</summary>
public class PrintGameItem : Component
{
    public const int Blank = 0;
    public const int Needed = 1;

    /// <summary>1 must be printed, 0 cannot be, and any other may be.</summary>
    public int Type;
}
