namespace GRV;

/// <summary>Triggers that show the next picture at each tap.</summary>
public class LockSpriteBase : CyclingLock
{
    /// <summary>The pictures, in the order of their values.</summary>
    public Sprite[] m_Sprites = [];

    /// <summary>The pictures at the start. Used only when there is one for each trigger.</summary>
    public int[] m_DefaultKey = [];

    protected override int Steps => m_Sprites.Length;

    protected override IReadOnlyList<int>? StartValues => m_DefaultKey.Length == m_Key.Length ? m_DefaultKey : null;

    public override void CloseInit()
    {
        base.CloseInit();
        if (StartValues != null)
        {
            ShowAll(atOnce: true);
        }
    }

    protected override void ShowPart(int index, bool atOnce) => m_Triggers[index].Sprite = m_Sprites[m_MyKey[index]];
}
