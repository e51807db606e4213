namespace Wendmark;

/// <summary>
/// The storehouse drawers: each tap turns a drawer's front to its next picture. Drawer i shows pictures i × n to
/// i × n + n − 1 of <see cref="LockSpriteBase.m_Sprites"/>, n being the number of drawers.
/// </summary>
public sealed class WMStorehouseDrawerLock : Velmora.Kit.Locks.PictureSetsLock
{
    /// <summary>The pictures of all drawers, drawer by drawer.</summary>
    public Sprite[] m_Sprites = [];

    /// <summary>The drawer fronts.</summary>
    public Image[] m_spriteTrigger = [];

    /// <summary>The start, which a reset brings back.</summary>
    public int[] m_initKey = [];

    private int Drawers => m_Key.Length;

    protected override int Steps => Drawers;

    public override void CloseInit()
    {
        m_initKey = [.. m_MyKey.Length == Drawers ? m_MyKey : Start];
        base.CloseInit();
    }

    public override void LockReset() => ShowAll(m_initKey);

    protected override Sprite[] PicturesOf(int index) => [.. m_Sprites.Skip(index * Drawers).Take(Drawers)];

    protected override void ShowValue(int index, int value)
    {
        var front = m_spriteTrigger.ElementAtOrDefault(index) ?? m_Triggers[index];
        front.Sprite = PicturesOf(index).ElementAtOrDefault(value);
    }
}
