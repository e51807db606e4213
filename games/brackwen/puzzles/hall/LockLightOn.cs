namespace Scrpts.Game01;

/// <summary>Six by six lights: a tap switches its whole row and column. It starts from a fixed pattern and wants them all off.</summary>
public class LockLightOn : LockBase
{
    public const int Side = 6;

    /// <summary>The cells lit at the start, in the order they are lit.</summary>
    private static readonly int[] StartCells = [0, 1, 6, 7, 8, 9, 11, 13, 16, 19, 22, 25, 28, 32, 33, 35];

    /// <summary>The lamps lit at the start.</summary>
    public static IReadOnlyList<int> StartPattern => StartCells;

    /// <summary>Whether each cell is on.</summary>
    public bool[] lighton = new bool[Side * Side];

    /// <summary>The picture of a cell that is on, then of one that is off.</summary>
    public Sprite[] replaceSprites = [];

    /// <summary>The cells found off after the last tap.</summary>
    public int mykey;

    private bool _begun;

    public override void Btn_TriggerClick(int index)
    {
        PlayTouchSound();
        var (row, column) = Math.DivRem(index, Side);
        for (var other = 0; other < Side; other++)
        {
            Toggle((row * Side) + other);
            if (other != row)
            {
                Toggle((other * Side) + column);
            }
        }

        mykey = m_Triggers.Count(cell => cell.Sprite == Off);
        OpenIf(mykey == m_Triggers.Length);
    }

    public override void LockReset()
    {
        AllOff();
        InitGame();
    }

    public override void LockOpen()
    {
        base.LockOpen();
        AllOff();
    }

    /// <summary>Lights the start pattern.</summary>
    public void InitGame()
    {
        Array.ForEach(StartCells, beginState);
        mykey = 0;
    }

    /// <summary>Switches one cell.</summary>
    public void beginState(int cell) => Toggle(cell);

    public void ChangeColor(Image cell, bool on) => cell.Sprite = on ? replaceSprites[0] : Off;

    protected override void OnEnable()
    {
        base.OnEnable();
        if (_begun)
        {
            return;
        }

        _begun = true;
        if (!IsSolved)
        {
            InitGame();
        }
    }

    private Sprite? Off => replaceSprites.ElementAtOrDefault(1);

    private void Toggle(int cell)
    {
        lighton[cell] = !lighton[cell];
        ChangeColor(m_Triggers[cell], lighton[cell]);
    }

    private void AllOff()
    {
        Array.Fill(lighton, false);
        Array.ForEach(m_Triggers, cell => ChangeColor(cell, false));
    }
}
