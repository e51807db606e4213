namespace Wendmark;

/// <summary>
/// The brooch case: three rings of six gems that overlap, so that some gems sit on two rings. Two buttons turn each ring
/// a sixth of a turn either way, carrying its gems along; it opens once every setting holds the gem its lid shows.
/// One turn at a time: a press while a ring turns is dropped.
/// </summary>
public sealed class WMWRRotateClockwiseLock : LockBase
{
    private const float TurnSeconds = 0.2f;

    /// <summary>The three rings.</summary>
    public Node[] m_Circle = [];

    /// <summary>The settings of each ring, clockwise, as indexes of <see cref="m_Gem"/>.</summary>
    public int[] hexagonDot1 = [];

    public int[] hexagonDot2 = [];

    public int[] hexagonDot3 = [];

    /// <summary>The gem now on each setting.</summary>
    public Node[] m_Gem = [];

    /// <summary>Where the gems lie between turns.</summary>
    [Required] public Node m_gemObject = null!;

    /// <summary>The kind of gem on each setting, from the start.</summary>
    public int[] m_MyKey = [];

    /// <summary>The kind each setting wants.</summary>
    public int[] m_Key = [];

    public float RotateEuler { get; private set; } = 60;

    public int[] m_initKey { get; private set; } = [];

    public bool isMove { get; private set; }

    private Node[] m_GemStart = [];
    private Vector2[] m_ballPoint = [];

    private int[][] Rings => [hexagonDot1, hexagonDot2, hexagonDot3];

    public override void CloseInit()
    {
        base.CloseInit();
        m_initKey = [.. m_MyKey];
        m_ballPoint = [.. m_Gem.Select(gem => gem.AnchoredPosition)];
        m_GemStart = [.. m_Gem];
    }

    /// <summary>Even triggers turn their ring clockwise, odd ones back: 0 and 1 the first ring, up to 4 and 5 the third.</summary>
    public override void Btn_TriggerClick(int index)
    {
        if (index < 0 || index >= Rings.Length * 2 || isMove)
        {
            return;
        }

        PlayTouchSound();
        isMove = true;
        var circle = m_Circle[index / 2];
        var dots = Rings[index / 2];
        var clockwise = index % 2 == 0;
        circle.SetAsLastSibling();
        foreach (var gem in m_Gem)
        {
            gem.SetParent(m_gemObject);
            gem.SetAsLastSibling();
        }

        foreach (var dot in dots)
        {
            m_Gem[dot].SetParent(circle);
        }

        var target = circle.Rotation + (clockwise ? -RotateEuler : RotateEuler);
        circle.TweenRotate(target, TurnSeconds).SetEase(Ease.Linear).OnComplete(() => isMove = false);
        var by = clockwise ? -1 : 1;
        Ring.Turn(m_Gem, dots, by);
        Ring.Turn(m_MyKey, dots, by);
        OpenIf(m_MyKey.SequenceEqual(m_Key));
    }

    public override void LockReset()
    {
        foreach (var circle in m_Circle)
        {
            Tweens.Kill(circle);
        }

        foreach (var gem in m_GemStart)
        {
            gem.SetParent(m_gemObject);
            gem.SetAsLastSibling();
        }

        foreach (var (index, gem) in m_GemStart.Index())
        {
            m_Gem[index] = gem;
            gem.AnchoredPosition = m_ballPoint[index];
            gem.Rotation = 0;
            m_MyKey[index] = m_initKey[index];
        }

        foreach (var circle in m_Circle)
        {
            circle.Rotation = 0;
        }

        isMove = false;
    }
}
