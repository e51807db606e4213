namespace Wendmark;

/// <summary>
/// The parlour's safe box: a face of three by three signs whose rows and columns twelve arrows turn, one cell at a time
/// with wrap-around, until the face shows three arrangements one after another. The stages done are saved.
/// </summary>
public sealed class WM5R1SafeBoxLock : LockBase
{
    private const int Side = 3;
    private const int Stages = 3;
    private const string StageSuffix = "m_CompleteIndex";

    /// <summary>The cells, in rows of three.</summary>
    public Image[] m_MagicCubes = [];

    /// <summary>The picture of each sign.</summary>
    public Sprite[] m_ItemSprites = [];

    /// <summary>The three stages' arrangements, each the nine signs as digits in cell order.</summary>
    public string[] m_Key = [];

    /// <summary>The start arrangement; then the present one.</summary>
    public int[] m_MyKey = [];

    /// <summary>One light for each stage.</summary>
    public Image[] m_lightImage = [];

    /// <summary>A light off, and on.</summary>
    public Sprite[] m_lightSprite = [];

    private int[] m_initKey = [];

    /// <summary>The stages done.</summary>
    public int m_CompleteIndex { get; private set; }

    private string StageKey => m_OpreationName + StageSuffix;

    public override void CloseInit()
    {
        m_initKey = [.. m_MyKey];
        SetInitKey();
        base.CloseInit();
    }

    /// <summary>Restores the stages done: the face shows the last one's arrangement, and their lights are lit.</summary>
    public void SetInitKey()
    {
        m_CompleteIndex = Locks.GetMissionData(StageKey, 0);
        if (m_CompleteIndex > 0)
        {
            m_initKey = Digits(m_Key[m_CompleteIndex - 1]);
            m_MyKey = [.. m_initKey];
        }

        foreach (var (index, light) in m_lightImage.Index())
        {
            light.Sprite = m_lightSprite[index < m_CompleteIndex ? 1 : 0];
        }

        ShowCells();
    }

    public override void Btn_TriggerClick(int index)
    {
        Locks.PlaySound(nameof(SoundName.button));
        Turn(index);
        ShowCells();
        if (string.Concat(m_MyKey) != m_Key[m_CompleteIndex])
        {
            return;
        }

        m_lightImage[m_CompleteIndex].Sprite = m_lightSprite[1];
        m_CompleteIndex++;
        Locks.SaveMissionData(StageKey, m_CompleteIndex);
        if (m_CompleteIndex >= Stages)
        {
            LockOpen();
        }
        else
        {
            m_initKey = [.. m_MyKey];
        }
    }

    public override void LockReset()
    {
        m_MyKey = [.. m_initKey];
        ShowCells();
    }

    private static int[] Digits(string arrangement) => [.. arrangement.Select(digit => digit - '0')];

    // Arrows 0 to 2 move a column up, 3 to 5 a row right, 6 to 8 a column down (6 is the last column), 9 to 11 a row
    // left (9 is the last row).
    private void Turn(int arrow)
    {
        switch (arrow / Side)
        {
            case 0:
                Cycle(arrow, arrow + Side, arrow + (2 * Side));
                break;
            case 1:
                var row = (arrow - Side) * Side;
                Cycle(row + 2, row + 1, row);
                break;
            case 2:
                var column = (3 * Side) - 1 - arrow;
                Cycle(column + (2 * Side), column + Side, column);
                break;
            default:
                var first = ((4 * Side) - 1 - arrow) * Side;
                Cycle(first, first + 1, first + 2);
                break;
        }
    }

    // The first cell takes the second's sign, the second the third's, the third the first's.
    private void Cycle(int a, int b, int c) => (m_MyKey[a], m_MyKey[b], m_MyKey[c]) = (m_MyKey[b], m_MyKey[c], m_MyKey[a]);

    private void ShowCells()
    {
        foreach (var (cell, value) in m_MagicCubes.Zip(m_MyKey))
        {
            cell.Sprite = m_ItemSprites[value];
        }
    }
}
