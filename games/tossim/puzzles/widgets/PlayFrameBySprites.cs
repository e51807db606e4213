namespace TS10;

/// <summary>A frame animation that starts over when it is played again.</summary>
public sealed class PlayFrameBySprites : RangeFramePlayer
{
    public override void Play()
    {
        Stop();
        base.Play();
    }
}
