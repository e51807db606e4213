namespace GRV;

/// <summary>The rule of the power strip: four plugs, each of which fits two sockets but sits straight in only one.</summary>
public sealed class PowerStrip
{
    public const int Empty = -1;

    private static readonly int[] RightPlugs = [3, 1, 0, 2];
    private static readonly int[] CrookedPlugs = [0, 2, 3, 1];

    public enum Fit
    {
        None,
        Crooked,
        Straight,
    }

    /// <summary>The plug in each socket.</summary>
    public int[] Sockets { get; } = [Empty, Empty, Empty, Empty];

    public bool IsWired => Sockets.SequenceEqual(RightPlugs);

    public static Fit FitOf(int plug, int socket) =>
        plug == RightPlugs[socket] ? Fit.Straight : plug == CrookedPlugs[socket] ? Fit.Crooked : Fit.None;

    /// <summary>A crooked plug overhangs the sockets on both sides, and so needs them empty.</summary>
    public bool HasRoomFor(int plug, int socket)
    {
        int[] neighbours = [socket - 1, socket + 1];
        return !neighbours
            .Where(next => next >= 0 && next < Sockets.Length && Sockets[next] != Empty)
            .Any(next => FitOf(Sockets[next], next) == Fit.Crooked || FitOf(plug, socket) == Fit.Crooked);
    }
}
