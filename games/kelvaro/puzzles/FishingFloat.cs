namespace kelvaro;

/// <summary>
/// The float of a fishing line in a pond: cast with a fish for bait, it sinks, waits a few seconds and bobs; the next tap
/// pulls up whatever took the hook.
/// </summary>
public sealed class FishingFloat(Node floatNode, Image trigger)
{
    private const float CastY = -90;
    private const float CastSeconds = 0.5f;
    private const float PulledY = -175;
    private const float PullSeconds = 1;
    private const float AwayY = -350;
    private const float AwaySeconds = 0.5f;
    private const int FewestWaitSeconds = 3;
    private const int MostWaitSeconds = 4;
    private const float BobSeconds = 1;
    private const float BobStrength = 3;
    private const int BobVibrato = 50;
    private const float BobRandomness = 90;

    /// <summary>A line is in the water: the next tap pulls it out.</summary>
    public bool m_IsFlashing { get; private set; }

    /// <summary>Casts the line: the float sinks, and after three or four seconds it bobs and takes taps again.</summary>
    public void Cast()
    {
        trigger.RaycastTarget = false;
        m_IsFlashing = true;
        Tweens.Sequence()
            .Append(floatNode.TweenAnchoredMoveY(CastY, CastSeconds))
            .AppendInterval(Dice.Range(FewestWaitSeconds, MostWaitSeconds + 1))
            .AppendCallback(() =>
            {
                Bob(rotate: false);
                trigger.RaycastTarget = true;
            });
    }

    /// <summary>The line left in the water on an earlier visit: the float already bobs.</summary>
    public void Restore(bool rotate)
    {
        m_IsFlashing = true;
        floatNode.AnchoredPosition = floatNode.AnchoredPosition with { Y = CastY };
        Bob(rotate);
    }

    /// <summary>Pulls the line out if something bit; <paramref name="arrived"/> runs once the float is up.</summary>
    public bool Pull(Action arrived)
    {
        if (!m_IsFlashing)
        {
            return false;
        }

        m_IsFlashing = false;
        Tweens.Kill(floatNode);
        floatNode.TweenAnchoredMoveY(PulledY, PullSeconds).OnComplete(arrived);
        return true;
    }

    /// <summary>What hung on the hook is taken: it stays where it was, and the float swings away out of the picture.</summary>
    public void LetGo(Image catchImage)
    {
        catchImage.Node.SetParent(floatNode.Parent, keepPlace: true);
        catchImage.Hide(RaycastTarget: false);
        floatNode.TweenAnchoredMoveY(AwayY, AwaySeconds);
    }

    private void Bob(bool rotate)
    {
        var bob = rotate
            ? floatNode.TweenShakeRotation(new Vector3(0, 0, BobStrength), BobSeconds, BobVibrato, BobRandomness)
            : floatNode.TweenShakePosition(new Vector2(BobStrength), BobSeconds, BobVibrato, BobRandomness);
        bob.SetEase(Ease.Linear).SetLoops(-1);
    }
}
