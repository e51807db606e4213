/*
 * Plays the hammer as one tween sequence and runs the inherited handling only once that has ended.
 */
namespace Game02;

/// <summary>Level 18's cracked floor: the club hammer strikes it twice, and the concrete gives.</summary>
public sealed class PCM18UndergroundOrItem : GetOrSetItem
{
    private const float Seconds = 1;
    private const float RaisedDegrees = -30;
    private const float LiftSeconds = 0.2f;
    private const float StrikeSeconds = 0.3f;
    private const int Strikes = 2;

    [Required] public Image m_hammerImage = null!;

    public override void SmoothHandle()
    {
        // Done before the sequence starts, so that these images take no taps while it plays.
        Array.ForEach(m_RayCastFalseImages, image => image.RaycastTarget = false);
        var strike = Tweens.Sequence().SetTarget(this).Append(m_hammerImage.TweenAlpha(1, Seconds));
        // Each blow lifts for 0.2 s and falls for 0.3 s, with its sound at the end of the fall;
        // two blows and two one-second fades make 3 s.
        for (var blow = 0; blow < Strikes; blow++)
        {
            strike.Append(m_hammerImage.Node.TweenRotate(RaisedDegrees, LiftSeconds))
                .Append(m_hammerImage.Node.TweenRotate(0, StrikeSeconds))
                .AppendCallback(() => SoundManager.Instance.PlayEffect(SoundName.pc_hammer));
        }

        strike.Append(m_hammerImage.TweenAlpha(0, Seconds)).AppendCallback(base.SmoothHandle);
    }
}
