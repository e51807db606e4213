namespace kelvaro;

/// <summary>
/// A leather puppet's walk on the stage: it bobs the whole time, and in each turn of the walk faces one way, sways and
/// walks to a place. Times are seconds from the start.
/// </summary>
public sealed record PuppetShow(float BobY, int BobLoops, PuppetTurn[] Turns)
{
    private const float SwingSeconds = 0.5f;

    /// <summary>The walks of puppets 1 to 3.</summary>
    public static IReadOnlyList<PuppetShow> All { get; } =
    [
        new(40, 26, [new(0, true, 15, 10, -10, 5), new(5, false, -15, 6, -70, 3), new(8, true, 15, 4, -30, 2), new(10, false, -15, 6, -90, 3)]),
        new(-55, 20, [new(0, true, 15, 6, -50, 3), new(3, false, -15, 4, -90, 2), new(5, true, 15, 8, -10, 4), new(9, false, -15, 2, -30, 1)]),
        new(135, 20, [new(0, true, 15, 4, -70, 3), new(2, false, -15, 2, -90, 1), new(3, true, 15, 8, -10, 4), new(7, false, -15, 6, -70, 3)]),
    ];

    /// <summary>One sequence, kept once it has ended and paused until played. A later walk that overlaps sets x last.</summary>
    public static Sequence Build(Node puppet, PuppetShow show)
    {
        var sequence = Tweens.Sequence()
            .Insert(0, puppet.TweenAnchoredMoveY(show.BobY, SwingSeconds).SetLoops(show.BobLoops, LoopType.Yoyo));
        foreach (var turn in show.Turns)
        {
            sequence.InsertCallback(turn.At, () => puppet.LocalScale = new Vector2(turn.Mirrored ? -1 : 1, 1))
                .Insert(turn.At, puppet.TweenRotate(turn.SwayDegrees, SwingSeconds).SetLoops(turn.SwayLoops, LoopType.Yoyo))
                .Insert(turn.At, puppet.TweenAnchoredMoveX(turn.WalkX, turn.WalkSeconds).SetEase(Ease.Linear));
        }

        return sequence.SetAutoKill(false).Paused();
    }
}

/// <summary>A turn of a puppet's walk: from when, which way it faces, its sway and where it walks to.</summary>
public sealed record PuppetTurn(float At, bool Mirrored, float SwayDegrees, int SwayLoops, float WalkX, float WalkSeconds);
