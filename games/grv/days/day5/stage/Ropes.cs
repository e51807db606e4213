namespace GRV;

/// <summary>The tug that the stage's ropes and the cooker's cord share.</summary>
internal static class Ropes
{
    private const float PulledY = 136;
    private const float PullSeconds = 0.25f;

    /// <summary>Moves a node to an anchored height and back.</summary>
    public static Tween Pull(Node rope, float y = PulledY) => rope.TweenAnchoredMoveY(y, PullSeconds).SetLoops(2, LoopType.Yoyo);
}
