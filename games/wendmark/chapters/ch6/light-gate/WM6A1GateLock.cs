namespace Wendmark;

/// <summary>
/// The stair gate's light board: 5 x 5 tiles swapped two at a time. Light runs from the source at the top-left corner
/// through every tile whose sides meet; eight lamps lit at once open the gate. Until the gate key is in the panel, the
/// source is dark and the board shows no light.
/// </summary>
public sealed class WM6A1GateLock : LockBase
{
    public const int RowNumber = 5;
    private const int LampsToOpen = 8;

    public WM6A1GateBlock?[,] m_Items { get; } = new WM6A1GateBlock?[RowNumber, RowNumber];

    public bool[,] PassPos { get; } = new bool[RowNumber, RowNumber];

    public int chooseIndex { get; private set; } = -1;

    /// <summary>Each tile kind unlit, and lit.</summary>
    public Sprite[] m_imageSprite = [];

    public Sprite[] m_lightImageSprite = [];

    /// <summary>What must be done for the source to shine as the board is set up; empty for always.</summary>
    public string m_NeedPreOperation = "";

    private IEnumerable<WM6A1GateBlock> Blocks => m_Triggers.Select(trigger => trigger.GetComponent<WM6A1GateBlock>()!);

    public override void CloseInit()
    {
        base.CloseInit();
        chooseIndex = -1;
        foreach (var block in Blocks)
        {
            block.UpdateImage(m_imageSprite);
            m_Items[block.Block_X, block.Block_Y] = block;
            block.Init();
        }

        if (m_NeedPreOperation != "" && Locks.GetOpreationData(m_NeedPreOperation))
        {
            CanConnect(LaserType.Right, 0, 0);
        }
    }

    /// <summary>Runs the light to the right from the corner; a template may call it once the source shines.</summary>
    public void CanConnect() => CanConnect(LaserType.Right, 0, 0);

    /// <summary>The light leaves cell (x, y) travelling in <paramref name="direction"/>.</summary>
    public void CanConnect(LaserType direction, int x, int y)
    {
        var (nextX, nextY) = direction switch
        {
            LaserType.Top => (x, y - 1),
            LaserType.Bottom => (x, y + 1),
            LaserType.Left => (x - 1, y),
            _ => (x + 1, y),
        };
        if (nextX is < 0 or >= RowNumber || nextY is < 0 or >= RowNumber || m_Items[nextX, nextY] is not { } block)
        {
            return;
        }

        var exits = block.SwitchDir(direction, m_lightImageSprite);
        if (exits is { Count: > 0 } && !PassPos[nextX, nextY])
        {
            PassPos[nextX, nextY] = true;
            foreach (var exit in exits)
            {
                CanConnect(exit, block.Block_X, block.Block_Y);
            }
        }

        if (Blocks.Count(lit => lit.GetLightNumber()) >= LampsToOpen && !m_LockOpend)
        {
            LockOpen();
        }
    }

    public override void Btn_TriggerClick(int index)
    {
        PlayTouchSound();
        var tapped = m_Triggers[index].GetComponent<WM6A1GateBlock>()!;
        if (chooseIndex < 0)
        {
            chooseIndex = index;
            tapped.SetShadowImage(true);
            return;
        }

        var chosen = m_Triggers[chooseIndex].GetComponent<WM6A1GateBlock>()!;
        chosen.SetShadowImage(false);
        if (index != chooseIndex)
        {
            chosen.SwapWith(tapped);
            Relight(LaserType.Bottom, LaserType.Right);
        }

        chooseIndex = -1;
    }

    public override void LockReset()
    {
        foreach (var block in Blocks)
        {
            block.Reset();
        }

        Relight(LaserType.Right);
    }

    private void Relight(params LaserType[] fromCorner)
    {
        Array.Clear(PassPos);
        foreach (var block in Blocks)
        {
            block.UpdateImage(m_imageSprite);
        }

        foreach (var direction in fromCorner)
        {
            CanConnect(direction, 0, 0);
        }
    }
}
