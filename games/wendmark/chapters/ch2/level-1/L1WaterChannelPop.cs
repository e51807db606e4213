namespace Wendmark;

/// <summary>The first level's water channel, seen close: a drop falls soon after it opens.</summary>
public sealed class L1WaterChannelPop : PopBase
{
    private const float DripDelay = 0.5f;

    public override void Open()
    {
        base.Open();
        Running.Delays.DelayStart(DripDelay, () => SoundManager.Instance.PlayEffect(SoundName.drip_water));
    }
}
