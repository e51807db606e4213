namespace Wendmark;

/// <summary>One candy of the board: its picture, its cell, and its colour.</summary>
public sealed class WMP9CandiesChunk : Component
{
    [Required] public Image m_candiesImage = null!;

    /// <summary>The cell it is on.</summary>
    public int m_index;

    public int m_initIndex { get; private set; }

    /// <summary>0 for a green candy, anything else for a red one.</summary>
    public int m_cadiesType;

    public bool IsRed => m_cadiesType != 0;

    public void Init() => m_initIndex = m_index;

    public void RestIndex() => m_index = m_initIndex;
}
