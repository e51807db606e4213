namespace Wendmark;

/// <summary>Where an attempt of the memory box stands.</summary>
public enum StateClownType
{
    StateClownTypeStart,

    /// <summary>The Clown shows his moves.</summary>
    StateClownTypeClown,

    /// <summary>The player repeats them.</summary>
    StateClownTypeChild,
}
