namespace Wendmark;

/// <summary>
/// The game table: a 5 by 5 board of stones. A free stone changes colour at a tap; two neighbouring stones of one colour
/// are joined by a line of that colour. Values from 2 up to the sprites' count are fixed stones; beyond it, no stone.
/// </summary>
public sealed class LockClickChess : LockBase
{
    private const int Side = 5;
    private const int NoStone = 4;
    private const int FirstFixed = 2;
    private const int White = 0;
    private const int Black = 1;

    /// <summary>The looks of the cells; half as many colours as sprites.</summary>
    public Sprite[] m_Sprites = [];

    /// <summary>The start, and then the present value of each cell.</summary>
    public int[] m_myKey = [];

    /// <summary>The value that each cell must show.</summary>
    public int[] m_Key = [];

    /// <summary>The line between cell n and n + 1, for the first four columns.</summary>
    public Image?[] HorizonLine = [];

    /// <summary>The line between cell n and n + 5.</summary>
    public Image?[] VerticalLine = [];

    public int[] m_initKey { get; private set; } = [];

    private int Colours => m_Sprites.Length / 2;

    public override void CloseInit()
    {
        base.CloseInit();
        m_initKey = [.. m_myKey];
        InitKey();
    }

    public override void Btn_TriggerClick(int index)
    {
        PlayTouchSound();
        var cell = m_Triggers[index];
        m_myKey[index] = (m_myKey[index] + 1) % Colours;
        cell.Alpha = 1;
        cell.Sprite = m_Sprites[m_myKey[index]];
        LightLine();
        OpenIf(m_myKey.SequenceEqual(m_Key));
    }

    public override void LockReset()
    {
        foreach (var line in HorizonLine.Concat(VerticalLine).OfType<Image>())
        {
            line.Alpha = 0;
        }

        InitKey();
    }

    /// <summary>Every cell back to its start value and look; fixed stones stop catching taps.</summary>
    public void InitKey()
    {
        m_myKey = [.. m_initKey];
        foreach (var (index, value) in m_myKey.Index())
        {
            var cell = m_Triggers[index];
            if (value >= m_Sprites.Length)
            {
                cell.Alpha = 0;
                continue;
            }

            cell.Alpha = 1;
            cell.Sprite = m_Sprites[value];
            if (value >= FirstFixed)
            {
                cell.RaycastTarget = false;
            }
        }
    }

    /// <summary>Shows the line between each two neighbours of one colour, white or black.</summary>
    public void LightLine()
    {
        for (var cell = 0; cell < m_myKey.Length; cell++)
        {
            if (cell % Side < Side - 1)
            {
                ShowLine(HorizonLine.ElementAtOrDefault(cell), cell, cell + 1);
            }

            if (cell + Side < m_myKey.Length)
            {
                ShowLine(VerticalLine.ElementAtOrDefault(cell), cell, cell + Side);
            }
        }
    }

    private void ShowLine(Image? line, int first, int second)
    {
        if (line == null)
        {
            return;
        }

        var (a, b) = (m_myKey[first], m_myKey[second]);
        var joined = a % Colours == b % Colours && a != NoStone && b != NoStone;
        if (joined && a % Colours is White or Black)
        {
            line.Color = a % Colours == White ? Color.White : Color.Black;
        }

        line.Alpha = joined ? 1 : 0;
    }
}
