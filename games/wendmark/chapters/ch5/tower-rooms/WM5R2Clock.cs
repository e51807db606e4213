namespace Wendmark;

/// <summary>A clock of the clock wall: it rings when a lower-numbered clock's wave reaches it, and sends a wave of its own.</summary>
public class WM5R2Clock : Component, IContactEnter
{
    private const int LastClock = 4;
    private const float WaveSeconds = 1;
    private const float WaveRest = 0.1f;

    /// <summary>The clock's number in the chain.</summary>
    public int index;

    /// <summary>The clock's wave.</summary>
    [Required] public WM5R2SoundWave m_soundWave = null!;

    /// <summary>The pad told when clock 4 has rung.</summary>
    [Required] public WM5R2Pad m_pad = null!;

    /// <summary>Whether the clock's wave is running.</summary>
    public bool m_isAction { get; private set; }

    public void OnContactEnter(Collider other)
    {
        if (other.GetComponent<WM5R2SoundWave>() is { } wave && wave.m_clock.index < index)
        {
            PlaySoundWave();
        }
    }

    /// <summary>Rings and sends a wave that grows and fades; clock 4's wave, once faded, ends the chain.</summary>
    public void PlaySoundWave()
    {
        if (m_isAction)
        {
            return;
        }

        TemplateGame.Current.PlaySound(nameof(SoundName.ring));
        m_isAction = true;
        var wave = m_soundWave.Node;
        var image = wave.Require<Image>();
        image.TweenAlpha(0, WaveSeconds).OnComplete(() =>
        {
            m_isAction = false;
            image.Visiable();
            if (index == LastClock)
            {
                m_pad.GameOver();
            }
        });
        wave.TweenScale(1, WaveSeconds).OnComplete(() => wave.LocalScale = new Vector2(WaveRest));
    }
}
