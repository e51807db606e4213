using System.Globalization;

namespace Wendmark;

/// <summary>Whether a cell of the wooden box's grid is white or black.</summary>
public enum WMP8GridInfoType
{
    WMP8GridInfoTypeNull,
    WMP8GridInfoTypeBlack,
}

/// <summary>A cell of the wooden box's lamp grid, as its template sets it.</summary>
public sealed class WMP8WoodenGridInfo : Component
{
    public int index { get; set; }

    public WMP8GridInfoType m_type;

    /// <summary>The number on a black cell; -1 for none.</summary>
    public int m_blackCount = LampGrid.NoNumber;

    [Required] public Image m_gridImage = null!;

    [Required] public Text m_blackCountText = null!;

    [Required] public Image m_lightImage = null!;
}

/// <summary>
/// The wooden box on the corridor's console: a 7 x 7 grid of lamps under glass. Bulbs go on white squares; the box
/// opens once every square is lit, no bulb shines on another and every number is met. Its rule card closes with it.
/// </summary>
public sealed class WMP8WoodenBoxLock : LockBase
{
    private const string NumberMet = "981";

    /// <summary>Cells per row.</summary>
    public int Row = 7;

    /// <summary>Rows.</summary>
    public int List = 7;

    /// <summary>A white square dark, a black square, a white square lit.</summary>
    public Sprite[] gridSprite = [];

    /// <summary>A yellow bulb, a red one.</summary>
    public Sprite[] lightSprite = [];

    /// <summary>The rule card.</summary>
    public BagPopBase? m_tipsPop;

    public bool m_isRedLight { get; private set; }

    public LampGrid? Grid { get; private set; }

    private WMP8WoodenGridInfo[] Cells => field ??= [.. m_Triggers.Select(trigger => trigger.GetComponent<WMP8WoodenGridInfo>()!)];

    public override void CloseInit()
    {
        base.CloseInit();
        foreach (var (i, cell) in Cells.Index())
        {
            cell.index = i;
        }

        Grid = new LampGrid(
            Row,
            [.. Cells.Select(cell => cell.m_type == WMP8GridInfoType.WMP8GridInfoTypeBlack)],
            [.. Cells.Select(cell => cell.m_blackCount)]);
        PaintAll();
    }

    public override void Btn_TriggerClick(int index)
    {
        if (Grid is not { } grid || m_LockOpend)
        {
            return;
        }

        PlayTouchSound();
        if (grid.Tap(index) == LampTap.Refused)
        {
            if (!grid.IsBlack(index))
            {
                Running.ShowTop(NumberMet);
                Refuse(Cells[index].Node);
            }

            return;
        }

        m_isRedLight = grid.AnyRed;
        PaintAll();
        OpenIf(grid.IsSolved);
    }

    public override void LockReset()
    {
        Grid?.Reset();
        PaintAll();
    }

    public override void Close()
    {
        base.Close();
        if (m_tipsPop is { } tips && tips.Node.ActiveSelf)
        {
            tips.Close();
        }
    }

    private void PaintAll()
    {
        if (Grid is not { } grid)
        {
            return;
        }

        foreach (var (i, cell) in Cells.Index())
        {
            Paint(grid, i, cell);
        }
    }

    private void Paint(LampGrid grid, int i, WMP8WoodenGridInfo cell)
    {
        var count = grid.CountOf(i);
        if (grid.IsBlack(i))
        {
            cell.m_gridImage.Sprite = gridSprite[1];
            cell.m_blackCountText.Node.SetActive(true);
            cell.m_gridImage.RaycastTarget = false;
            cell.m_blackCountText.RaycastTarget = false;
            cell.m_lightImage.Node.SetActive(false);
        }
        else
        {
            cell.m_lightImage.Node.SetActive(grid.HasBulb(i));
            cell.m_lightImage.Sprite = lightSprite[grid.IsRed(i) ? 1 : 0];
            cell.m_gridImage.Sprite = gridSprite[grid.IsLit(i) ? 2 : 0];
            cell.m_blackCountText.Node.SetActive(false);
        }

        if (count == LampGrid.NoNumber)
        {
            cell.m_blackCountText.InVisiable();
        }
        else
        {
            cell.m_blackCountText.Value = count.ToString(CultureInfo.InvariantCulture);
            cell.m_blackCountText.Visiable();
        }
    }
}
