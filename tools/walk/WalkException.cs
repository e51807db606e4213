namespace Velmora.Tools;

/// <summary>Something that a player could not have done, or should not have seen.</summary>
public sealed class WalkException(string message) : Exception(message);
