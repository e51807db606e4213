namespace Wendmark;

/// <summary>
/// The figure sequence on the storehouse machine: each figure button enters its figure at the next place. The whole
/// entry equal to the answer opens it; a full wrong entry shakes and is cleared.
/// </summary>
public sealed class WMStorehouseFigure : LockBase
{
    private const string DeliveryPort = "WML5DeliveryPortLock";
    private const string Telescope = "WM_3HBZL_Telescope";

    /// <summary>The places of the entered sequence.</summary>
    public Image[] m_figureImage = [];

    /// <summary>One picture for each figure button.</summary>
    public Sprite[] figureSprite = [];

    /// <summary>The length of a sequence.</summary>
    public int m_maxKey = 4;

    public int[] m_Key = [];
    public int[] m_MyKey = [];
    public int m_index;

    public override void OpenInit()
    {
        foreach (var (place, figure) in m_Key.Index())
        {
            Show(place, figure);
        }

        base.OpenInit();
    }

    public override void CloseInit()
    {
        initKey();
        base.CloseInit();
    }

    public override void LockReset() => initKey();

    public override void Btn_TriggerClick(int index)
    {
        PlayTouchSound();
        if (m_index >= m_maxKey)
        {
            initKey();
            return;
        }

        m_MyKey[m_index] = index;
        Show(m_index, index);
        m_index++;
        if (m_MyKey.AsSpan().SequenceEqual(m_Key))
        {
            LockOpen();
        }
        else if (m_index >= m_maxKey)
        {
            Refuse(Node);
            initKey();
        }
    }

    public override void LockOpen()
    {
        base.LockOpen();
        if (Locks.GetOpreationData(DeliveryPort))
        {
            Locks.Bag.DeleteItem(Telescope);
        }
    }

    /// <summary>Clears the entry.</summary>
    public void initKey()
    {
        m_index = 0;
        m_MyKey = new int[m_maxKey];
        Array.ForEach(m_figureImage, place => place.InVisiable());
    }

    private void Show(int place, int figure)
    {
        if (m_figureImage.ElementAtOrDefault(place) is not { } image)
        {
            return;
        }

        image.Sprite = figureSprite.ElementAtOrDefault(figure);
        image.Visiable();
    }
}
