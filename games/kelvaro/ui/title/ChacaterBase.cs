namespace kelvaro;

/// <summary>The characters that the title can show.</summary>
[Names(ContentKind.Template)]
public enum ChacaterName
{
    XXYNormal,
    XXYDemon,
    BaiHu,
}

/// <summary>A character of the title screen, with its own clock.</summary>
public abstract class ChacaterBase : Component
{
    public ChacaterName m_ChacaterName;

    public float m_timer { get; protected set; }

    protected override void OnUpdate() => m_timer += Time.Delta;
}

/// <summary>Yan, who blinks now and then; as herself or with the demon's mark.</summary>
public abstract class BlinkingCharacter : ChacaterBase
{
    private const float FirstBlink = 3;
    private const float SoonestBlink = 1;
    private const float LatestBlink = 2.5f;

    [Required] public Image m_EyeImage = null!;

    /// <summary>The frames of a blink; the first is the open eye.</summary>
    public Sprite[] m_EyeSprites = [];

    /// <summary>Seconds for each frame of a blink.</summary>
    public float m_WinkInterval = 0.05f;

    public float m_winkCD { get; private set; } = FirstBlink;

    protected override void OnUpdate()
    {
        base.OnUpdate();
        if (m_timer < m_winkCD)
        {
            return;
        }

        m_timer = 0;
        m_winkCD = Dice.Range(SoonestBlink, LatestBlink);
        StartRoutine(Blink());
    }

    protected override void OnDisable() => ShowFrame(0);

    /// <summary>There and back: the last frame stays for two intervals, and the eye ends open.</summary>
    private IEnumerator Blink()
    {
        var frames = Enumerable.Range(0, m_EyeSprites.Length);
        foreach (var frame in frames.Concat(frames.Reverse()))
        {
            ShowFrame(frame);
            yield return Wait.Seconds(m_WinkInterval);
        }
    }

    private void ShowFrame(int frame)
    {
        if (frame < m_EyeSprites.Length)
        {
            m_EyeImage.Sprite = m_EyeSprites[frame];
        }
    }
}

public sealed class ChXXYNormal : BlinkingCharacter;

public sealed class ChXXYDemon : BlinkingCharacter;

/// <summary>The fox, whose tails sway.</summary>
public sealed class ChBaiHu : ChacaterBase
{
    public Node[] m_TailTrans = [];

    private readonly List<Tween> _sways = [];

    protected override void OnStart()
    {
        foreach (var tail in m_TailTrans)
        {
            var punch = new Vector3(Dice.Range(10, 20), Dice.Range(2, 5), Dice.Range(2, 4));
            _sways.Add(tail.TweenPunchRotation(punch, Dice.Range(4, 6), vibrato: 0)
                .SetEase(Ease.Linear).SetLoops(-1, LoopType.Yoyo).SetAutoKill(false));
        }
    }

    protected override void OnEnable() => _sways.ForEach(sway => sway.Play());

    protected override void OnDisable() => _sways.ForEach(sway => sway.Pause());
}
