namespace Wendmark;

/// <summary>
/// The three fans behind the roof corridor's glass, in the corridor and in its close-up. A fan turns by squeezing to
/// an edge and opening again with its other face out, twice a round; its blades spin by their own frames.
/// </summary>
public sealed class Windmills(Image[] windmills, Image[] fronts, Image[] backs, Image[] blades)
{
    public const int Count = 3;
    private const float SqueezeSeconds = 1;
    private const float Squeezed = 0.1f;

    /// <summary>Builds a fan's endless round, kept paused until the fans are powered.</summary>
    public Sequence Turning(int fan) => Round(Tweens.Sequence(), fan).SetLoops(-1).SetAutoKill(false).Paused();

    /// <summary>Appends one round of a fan: out to its back face and round to its front again.</summary>
    public Sequence Round(Sequence sequence, int fan)
    {
        var node = windmills[fan].Node;
        return sequence
            .Append(node.TweenScale(new Vector2(Squeezed, 1), SqueezeSeconds))
            .AppendCallback(() => ShowFace(fan, front: false))
            .Append(node.TweenScale(Vector2.One, SqueezeSeconds))
            .Append(node.TweenScale(new Vector2(Squeezed, 1), SqueezeSeconds))
            .AppendCallback(() => ShowFace(fan, front: true))
            .Append(node.TweenScale(Vector2.One, SqueezeSeconds));
    }

    /// <summary>Sets a fan's blades spinning, for ever or for the count of their own frames.</summary>
    public void Spin(int fan, bool endless)
    {
        if (blades.ElementAtOrDefault(fan)?.GetComponent<PlayFrameBySprites>() is not { } frames)
        {
            return;
        }

        if (endless)
        {
            frames.m_RepeatTime = -1;
        }

        frames.Play();
    }

    private void ShowFace(int fan, bool front)
    {
        fronts[fan].Node.SetActive(front);
        backs[fan].Node.SetActive(!front);
    }
}
