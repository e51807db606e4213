namespace Velmora.Engine;

public enum LoopType
{
    Restart,
    Yoyo,
    Incremental,
}

/// <summary>Which callbacks run when a tween jumps.</summary>
public enum Callbacks
{
    None,

    /// <summary>Only the tween's own end callback; none of those inside a sequence.</summary>
    End,
    All,
}

public enum RotateMode
{
    /// <summary>To the angles, by the shortest way.</summary>
    Shortest,

    /// <summary>To the angles, turning the full way from the present ones in [0, 360).</summary>
    Beyond360,

    /// <summary>By the angles; overlapping turns add up.</summary>
    Added,
}
