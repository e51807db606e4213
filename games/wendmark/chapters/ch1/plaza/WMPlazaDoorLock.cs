namespace Wendmark;

/// <summary>The magic-cube gate: twelve arrows shift the rows and columns of its nine pictures round, until they spell its key.</summary>
public sealed class WMPlazaDoorLock : LockBase
{
    /// <summary>The nine cells, row by row.</summary>
    public Image[] m_MagicCubes = [];

    /// <summary>The pictures a cell can show.</summary>
    public Sprite[] m_ItemSprites = [];

    /// <summary>Each cell's picture: the start from the template, then the present ones.</summary>
    public int[] m_MyKey = [];

    public int[] m_initKey = [];

    /// <summary>The solution, one digit a cell.</summary>
    public string m_Key = "";

    public override void CloseInit()
    {
        m_initKey = [.. m_MyKey];
        Draw();
        base.CloseInit();
    }

    public override void LockReset()
    {
        m_MyKey = [.. m_initKey];
        Draw();
    }

    public override void LockOpen()
    {
        foreach (var (cell, image) in m_MagicCubes.Index())
        {
            image.Sprite = m_ItemSprites[m_Key[cell] - '0'];
        }

        base.LockOpen();
    }

    public override void Btn_TriggerClick(int index)
    {
        if (index >= CubeShifts.Triggers)
        {
            return;
        }

        PlayTouchSound();
        CubeShifts.Shift(m_MyKey, index);
        Draw();
        OpenIf(CubeShifts.Write(m_MyKey) == m_Key);
    }

    private void Draw()
    {
        foreach (var (cell, image) in m_MagicCubes.Index())
        {
            image.Sprite = m_ItemSprites[m_MyKey[cell]];
        }
    }
}
