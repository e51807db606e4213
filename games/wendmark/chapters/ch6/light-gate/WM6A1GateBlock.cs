namespace Wendmark;

/// <summary>
/// A tile of the stair gate's light board. Each side is open (1) or closed; light that enters through an open side lights
/// the tile and leaves through its other open sides. The tile kind picks its pictures; kind 5 is the lamp that counts.
/// </summary>
public sealed class WM6A1GateBlock : Component
{
    public const int Open = 1;
    public const int LampKind = 5;
    private const string ShadowName = "shadow";

    public int Block_X;

    public int Block_Y;

    public int m_DirTop;

    public int m_DirBottom;

    public int m_DirLeft;

    public int m_DirRight;

    /// <summary>The tile kind.</summary>
    public int m_imageIndex;

    /// <summary>The picture's turn, in degrees.</summary>
    public int m_rotate;

    [Required] public Image m_Image = null!;

    private (int Kind, int Rotate, int Top, int Bottom, int Left, int Right) _start;

    public Image? m_shadowImage => field ??= Node.Children.FirstOrDefault(child => child.Name == ShadowName)?.GetComponent<Image>();

    public bool m_isLight { get; private set; }

    /// <summary>Remembers the tile as it is now as its start.</summary>
    public void Init() => _start = (m_imageIndex, m_rotate, m_DirTop, m_DirBottom, m_DirLeft, m_DirRight);

    public void Reset() => (m_imageIndex, m_rotate, m_DirTop, m_DirBottom, m_DirLeft, m_DirRight) = _start;

    /// <summary>Takes over another tile's kind, turn and sides, and gives it its own; cells and starts stay.</summary>
    public void SwapWith(WM6A1GateBlock other)
    {
        (m_imageIndex, other.m_imageIndex) = (other.m_imageIndex, m_imageIndex);
        (m_rotate, other.m_rotate) = (other.m_rotate, m_rotate);
        (m_DirTop, other.m_DirTop) = (other.m_DirTop, m_DirTop);
        (m_DirBottom, other.m_DirBottom) = (other.m_DirBottom, m_DirBottom);
        (m_DirLeft, other.m_DirLeft) = (other.m_DirLeft, m_DirLeft);
        (m_DirRight, other.m_DirRight) = (other.m_DirRight, m_DirRight);
    }

    public void UpdateImage(Sprite[] unlit)
    {
        m_Image.Sprite = unlit[m_imageIndex];
        m_Image.Node.Rotation = m_rotate;
        m_isLight = false;
    }

    public void UpdateLightImage(Sprite[] lit)
    {
        m_Image.Sprite = lit[m_imageIndex];
        m_isLight = m_imageIndex == LampKind;
    }

    /// <summary>Light arrives travelling in <paramref name="direction"/>: the ways it leaves, or none where it cannot enter.</summary>
    public List<LaserType>? SwitchDir(LaserType direction, Sprite[] lit)
    {
        var entry = direction switch
        {
            LaserType.Top => m_DirBottom,
            LaserType.Bottom => m_DirTop,
            LaserType.Left => m_DirRight,
            _ => m_DirLeft,
        };
        if (entry != Open)
        {
            return null;
        }

        UpdateLightImage(lit);
        LaserType[] onward = direction switch
        {
            LaserType.Top => [LaserType.Top, LaserType.Left, LaserType.Right],
            LaserType.Bottom => [LaserType.Bottom, LaserType.Left, LaserType.Right],
            LaserType.Left => [LaserType.Top, LaserType.Bottom, LaserType.Left],
            _ => [LaserType.Top, LaserType.Bottom, LaserType.Right],
        };
        return [.. onward.Where(exit => Side(exit) == Open)];
    }

    public void SetShadowImage(bool shown)
    {
        if (m_shadowImage != null)
        {
            m_shadowImage.Alpha = shown ? 1 : 0;
        }
    }

    public bool GetLightNumber() => m_isLight;

    /// <summary>A quarter turn clockwise of the sides.</summary>
    public void BlockRotate() =>
        (m_DirTop, m_DirRight, m_DirBottom, m_DirLeft) = (m_DirLeft, m_DirTop, m_DirRight, m_DirBottom);

    /// <summary>Sides marked 2 or 3 forbid a turn.</summary>
    public bool CanRotate() => !new[] { m_DirTop, m_DirBottom, m_DirLeft, m_DirRight }.Any(side => side is 2 or 3);

    private int Side(LaserType direction) => direction switch
    {
        LaserType.Top => m_DirTop,
        LaserType.Bottom => m_DirBottom,
        LaserType.Left => m_DirLeft,
        _ => m_DirRight,
    };
}
