namespace Velmora.Kit.Rooms;

/// <summary>How a <see cref="RangeFramePlayer"/> goes through its frames.</summary>
public enum FrameRun
{
    /// <summary>Once.</summary>
    None,
    Repeat,
    PingPong,
}

/// <summary>Plays a range of frames over an image, leaving the image's own sprite alone.</summary>
public abstract class RangeFramePlayer : FramePlayer
{
    /// <summary>Once, in a loop, or back and forth.</summary>
    public FrameRun m_PlayType;

    /// <summary>The first frame. A loop goes back to frame 0 all the same.</summary>
    public int m_StartIndex;

    /// <summary>The last frame; 0 means the last of the list.</summary>
    public int m_EndIndex;

    public void Init() => Play();

    protected override IEnumerable<int> Frames()
    {
        var last = m_EndIndex == 0 || m_EndIndex >= m_SpriteList.Length ? m_SpriteList.Length - 1 : m_EndIndex;
        var frame = m_StartIndex;
        var direction = 1;
        while (frame <= last)
        {
            yield return frame;
            if (m_PlayType == FrameRun.PingPong && (frame + direction > last || frame + direction < m_StartIndex))
            {
                direction = -direction;
            }

            frame = m_PlayType == FrameRun.Repeat ? (frame + 1) % (last + 1) : Math.Max(frame + direction, m_StartIndex);
        }
    }

    protected override void ShowFrame(Sprite frame) => Picture.OverrideSprite = frame;
}
