namespace Wendmark;

/// <summary>
/// The reception's photo board: the ride photographs are swapped two at a time into the frames the route map gives. A
/// picked frame shows its gold edge whole, and a second tap on it only lets it go.
/// </summary>
public sealed class WMOfficesBoxLock : ExchangeLock
{
    protected override float HighlightAlpha => 1;
}
