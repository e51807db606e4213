namespace Wendmark;

/// <summary>The near light close up: it shows a colour and blinks it a number of times, five colours in turn, forever.</summary>
public sealed class WMPromenadeNearLight : BagPopBase
{
    public const string RoundOverKey = "WMNearLightActionOver";
    public const float BlinkLegSeconds = 0.5f;
    public const float RoundPauseSeconds = 1;

    /// <summary>The colours shown in turn (by picture index), and how often each blinks.</summary>
    public static IReadOnlyList<(int Colour, int Blinks)> Code { get; } = [(2, 3), (3, 5), (1, 3), (2, 4), (0, 2)];

    [Required] public Image m_nearLightImage = null!;

    public Sprite[] m_nearLightSprite = [];

    public Sequence? lightSeq;

    public override void Open()
    {
        base.Open();
        NearLightAction();
    }

    public override void Close()
    {
        base.Close();
        lightSeq?.Kill();
        lightSeq = null;
    }

    public void NearLightAction()
    {
        lightSeq?.Kill();
        m_nearLightImage.Alpha = 0;
        var sequence = Tweens.Sequence().SetTarget(m_nearLightImage).SetAutoKill(false);
        foreach (var (colour, blinks) in Code)
        {
            sequence.AppendCallback(() => m_nearLightImage.Sprite = m_nearLightSprite[colour]);
            for (var blink = 0; blink < blinks; blink++)
            {
                sequence.Append(m_nearLightImage.TweenAlpha(1, BlinkLegSeconds));
                sequence.Append(m_nearLightImage.TweenAlpha(0, BlinkLegSeconds));
            }
        }

        lightSeq = sequence
            .AppendCallback(() => GameDataManager.SaveOperationData(RoundOverKey))
            .AppendInterval(RoundPauseSeconds)
            .SetLoops(-1);
    }
}
