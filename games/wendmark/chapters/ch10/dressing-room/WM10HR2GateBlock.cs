namespace Wendmark;

/// <summary>One place of the light gate: the tile on it, drawn as its piece of the crest and its glass sides.</summary>
public sealed class WM10HR2GateBlock : Component
{
    /// <summary>The sides of the tile that starts here: 0 shut, 1 or 2 the kind of glass.</summary>
    public int[] m_direction = new int[BiologyMoreTypes.Count];

    /// <summary>The drawn glass of each side.</summary>
    public Image[] m_directionImage = [];

    /// <summary>The neighbouring place in each direction, -1 none.</summary>
    public int[] m_nextMoveIndex = [-1, -1, -1, -1, -1, -1];

    /// <summary>The tile that belongs here.</summary>
    public int m_keyIndex;

    /// <summary>The tile's piece of the crest.</summary>
    [Required] public Image m_tileImage = null!;

    public int m_imageIndex { get; private set; }

    public Image? m_shadowImage { get; private set; }

    public void Init(int place)
    {
        m_imageIndex = place;
        m_shadowImage = Node.Find("shadow")?.GetComponent<Image>();
        SetShadowImage(false);
    }

    public void SetShadowImage(bool shown) => m_shadowImage?.Node.SetActive(shown);

    /// <summary>Shows a tile's sides and crest piece, lit or not.</summary>
    public void UpdateImage(int[] sides, Sprite? crest, IReadOnlyList<Sprite> glass)
    {
        foreach (var (side, image) in m_directionImage.Index())
        {
            var kind = side < sides.Length ? sides[side] : 0;
            image.Node.SetActive(kind > 0);
            if (kind > 0 && kind <= glass.Count)
            {
                image.Sprite = glass[kind - 1];
            }
        }

        if (crest != null)
        {
            m_tileImage.Sprite = crest;
        }
    }
}
