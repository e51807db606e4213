namespace Velmora.Kit;

/// <summary>The order of a <see cref="PlayFrameBySprites"/>.</summary>
public enum PlayFrameType
{
    Forward,
    PingPong,
}

/// <summary>A frame animation that runs a given number of times.</summary>
public class PlayFrameBySprites : FramePlayer
{
    /// <summary>The order of the frames.</summary>
    public PlayFrameType m_PlayType;

    /// <summary>Passes or sweeps; negative for ever.</summary>
    public int m_RepeatTime = -1;

    /// <summary>Fades the image in.</summary>
    public void Show() => FadeTo(1);

    protected override IEnumerable<int> Frames() => m_PlayType == PlayFrameType.PingPong
        ? FrameOrder.PingPong(m_SpriteList.Length, m_RepeatTime)
        : FrameOrder.Forward(m_SpriteList.Length, m_RepeatTime);
}
