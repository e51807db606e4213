/*
 * Builds tweens that move, scale, size and turn a node, each with the node as target and mostly
 * with a key naming what it changes. Plain values go through Tweens.To. Turns and jumps use
 * Tweens.Progress, whose outer function captures the starting state and whose inner one applies a
 * progress to it. Absolute turns set the angles outright, while added turns go through
 * TweenTurnBy, which applies only differences.
 */
namespace Velmora.Engine;

/// <summary>Tweens of a node's rectangle. Their target is the node.</summary>
public static class NodeTweens
{
    /// <summary>
    /// Local, anchored and world moves share this key with jumps, since they all place the same
    /// node.
    /// </summary>
    private const string Position = "position";
    private const string PositionX = "position.x";
    private const string PositionY = "position.y";
    private const string Turn = "rotation";

    public static Tween TweenLocalMove(this Node node, Vector2 end, float duration) =>
        Tweens.To(() => node.LocalPosition, value => node.LocalPosition = value, end, duration).SetTarget(node, Position);

    /// <summary>
    /// The setter reads the position afresh and replaces only X, so a Y tween running beside it
    /// keeps its axis.
    /// </summary>
    public static Tween TweenLocalMoveX(this Node node, float end, float duration) =>
        Tweens.To(() => node.LocalPosition.X, x => node.LocalPosition = node.LocalPosition with { X = x }, end, duration)
            .SetTarget(node, PositionX);

    public static Tween TweenLocalMoveY(this Node node, float end, float duration) =>
        Tweens.To(() => node.LocalPosition.Y, y => node.LocalPosition = node.LocalPosition with { Y = y }, end, duration)
            .SetTarget(node, PositionY);

    public static Tween TweenAnchoredMove(this Node node, Vector2 end, float duration) =>
        Tweens.To(() => node.AnchoredPosition, value => node.AnchoredPosition = value, end, duration).SetTarget(node, Position);

    public static Tween TweenAnchoredMoveX(this Node node, float end, float duration) =>
        Tweens.To(() => node.AnchoredPosition.X, x => node.AnchoredPosition = node.AnchoredPosition with { X = x }, end, duration)
            .SetTarget(node, PositionX);

    public static Tween TweenAnchoredMoveY(this Node node, float end, float duration) =>
        Tweens.To(() => node.AnchoredPosition.Y, y => node.AnchoredPosition = node.AnchoredPosition with { Y = y }, end, duration)
            .SetTarget(node, PositionY);

    public static Tween TweenWorldMove(this Node node, Vector2 end, float duration) =>
        Tweens.To(() => node.WorldPosition, value => node.WorldPosition = value, end, duration).SetTarget(node, Position);

    public static Tween TweenScale(this Node node, Vector2 end, float duration) =>
        Tweens.To(() => node.LocalScale, value => node.LocalScale = value, end, duration).SetTarget(node, "scale");

    public static Tween TweenScale(this Node node, float end, float duration) => node.TweenScale(new Vector2(end), duration);

    public static Tween TweenSize(this Node node, Vector2 sizeDelta, float duration) =>
        Tweens.To(() => node.SizeDelta, value => node.SizeDelta = value, sizeDelta, duration).SetTarget(node, "size");

    public static Tween TweenRotate(this Node node, float degrees, float duration, RotateMode mode = RotateMode.Shortest) =>
        node.TweenRotate(new Vector3(0, 0, degrees), duration, mode);

    public static Tween TweenRotate(this Node node, Vector3 angles, float duration, RotateMode mode = RotateMode.Shortest)
    {
        if (mode == RotateMode.Added)
        {
            return node.TweenTurnBy(progress => angles * progress, duration);
        }

        return Tweens.Progress(duration, () =>
        {
            // Start and turn stay fixed for the whole tween, so each progress gives an absolute
            // angle and no rounding piles up from step to step.
            var start = node.EulerAngles;
            // Beyond360 keeps the plain difference: from 350 to 10 it turns by -340 and passes 180
            // halfway.
            var turn = mode == RotateMode.Shortest ? ShortestTurn(start, angles) : angles - start;
            return progress => node.EulerAngles = start + (turn * progress);
        }).SetTarget(node, Turn);
    }

    /// <summary>Hops to a local position in arcs of the given height.</summary>
    public static Tween TweenJump(this Node node, Vector2 end, float height, int jumps, float duration) =>
        Tweens.Progress(duration, () =>
        {
            var start = node.LocalPosition;
            return progress =>
            {
                // The fraction of the present hop, with fewer than one jump counted as one. Two
                // jumps at progress 0.25 give 0.5, the top of the first arc. The linear ease set
                // below makes all hops last equally long.
                var hop = progress * Math.Max(jumps, 1) % 1;
                // The parabola is 0 at both ends of a hop and reaches the height at 0.5. At
                // progress 1 the hop wraps to 0, so the node lands exactly on the end.
                node.LocalPosition = Vector2.Lerp(start, end, progress) + new Vector2(0, 4 * height * hop * (1 - hop));
            };
        }).SetTarget(node, Position).SetEase(Ease.Linear);

    /// <summary>Turns by an angle that depends on the progress, on top of whatever else turns the node.</summary>
    internal static Tween TweenTurnBy(this Node node, Func<float, Vector3> turnAt, float duration) =>
        Tweens.Progress(duration, () =>
        {
            // The turn this tween has applied so far, which lets it leave the turns of others in
            // place.
            var done = Vector3.Zero;
            return progress =>
            {
                var turn = turnAt(progress);
                // Rotates by the change alone: 30 done and 90 wanted gives 60, and a falling
                // progress gives a negative step that takes the turn back. Subtracting as doubles
                // avoids float rounding in small steps.
                node.Rotate((double)turn.X - done.X, (double)turn.Y - done.Y, (double)turn.Z - done.Z);
                done = turn;
            };
        }).SetTarget(node);

    private static Vector3 ShortestTurn(Vector3 from, Vector3 to) =>
        new(Angles.Delta(from.X, to.X), Angles.Delta(from.Y, to.Y), Angles.Delta(from.Z, to.Z));
}
