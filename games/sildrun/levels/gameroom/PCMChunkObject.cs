namespace Game02;

/// <summary>A cell of the colour duel: its colour tints it, and its icon shows until the player's region takes it in.</summary>
public sealed class PCMChunkObject : Component
{
    // The tint of each colour: red, green, pink, yellow, blue, chocolate.
    private static readonly Color[] Tints =
    [
        new(1, 0, 0),
        new(0, 1, 0),
        new(1, 0, 1),
        new(1, 235 / 255f, 4 / 255f),
        new(0, 202 / 255f, 1),
        new(0.5f, 0.5f, 0.5f),
    ];

    public enum PCM_CHUNK_COLOR_TYPE
    {
        PCM_CHUNK_COLOR_RED,
        PCM_CHUNK_COLOR_GREEN,
        PCM_CHUNK_COLOR_PINK,
        PCM_CHUNK_COLOR_YELLOW,
        PCM_CHUNK_COLOR_BLUE,
        PCM_CHUNK_COLOR_CHOCOLATE,
    }

    public PCM_CHUNK_COLOR_TYPE m_colorType;

    /// <summary>The cell's index, by which the region knows it.</summary>
    public int colorId;

    /// <summary>The colour's sign drawn on the cell.</summary>
    [Required] public Image m_iconImage = null!;

    /// <summary>The cell has not been scored yet.</summary>
    public bool m_isNew = true;

    private Image Tile => Node.GetComponent<Image>()!;

    public void SetType(PCM_CHUNK_COLOR_TYPE colour)
    {
        m_colorType = colour;
        Tile.Color = Tints[(int)colour];
    }

    public void SetImage(Sprite? icon) => m_iconImage.Sprite = icon;

    public void SetHide()
    {
        if (m_iconImage.Alpha > 0)
        {
            m_iconImage.Hide();
        }
    }
}
