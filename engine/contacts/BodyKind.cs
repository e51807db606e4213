namespace Velmora.Engine;

public enum BodyKind
{
    /// <summary>Falls, is pushed by pushes and by solid colliders.</summary>
    Dynamic,

    /// <summary>Moves only by its velocity and by scripts, and pushes dynamic bodies aside.</summary>
    Kinematic,
}
