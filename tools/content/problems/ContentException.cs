namespace Velmora.Tools;

/// <summary>
/// A fault in the content. It abandons one field, row or layer; <see cref="Problems"/> notes it and carries on.
/// </summary>
public sealed class ContentException(Place place, string message) : Exception(message)
{
    public Place Place { get; } = place;
}
