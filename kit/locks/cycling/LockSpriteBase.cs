namespace Velmora.Kit.Locks;

/// <summary>Wheels of pictures. It can be reset, and a skip shows the answer.</summary>
public abstract class LockSpriteBase : CyclingLock
{
    /// <summary>The pictures of a wheel, in order.</summary>
    public Sprite[] m_Sprites = [];

    /// <summary>Mirrors of the first wheels, such as those seen from the room.</summary>
    public Image[] m_mainTrigger = [];

    protected override int Steps => m_Sprites.Length;

    public override void LockReset() => ShowAll(Start);

    public override void LockOpen()
    {
        ShowAll(m_Key);
        base.LockOpen();
    }

    protected virtual Image Wheel(int index) => m_Triggers[index];

    protected override void ShowValue(int index, int value)
    {
        Wheel(index).Sprite = m_Sprites[value];
        m_mainTrigger.ElementAtOrDefault(index)?.Sprite = m_Sprites[value];
    }
}
