using System.Globalization;

namespace Wendmark;

/// <summary>
/// Three slots under the mural take the three reliefs; a relief in the wrong slot comes back out with a tap. The slots
/// are remembered one by one, so the reliefs stay where they were put.
/// </summary>
public sealed class WMSewerRelief : LockBase
{
    public const string Empty = "-1";
    public const string WrongOrder = "S10289";
    private const float FadeSeconds = 0.5f;

    /// <summary>The picture in each slot.</summary>
    public Image[] m_reliefImage = [];

    /// <summary>The picture of each relief.</summary>
    public Sprite[] m_reliefSprites = [];

    /// <summary>The bag item of each relief.</summary>
    [Names(ContentKind.Item)] public string[] m_relieName = [];

    /// <summary>The relief that belongs in each slot.</summary>
    public int[] m_Key = [];

    /// <summary>The relief in each slot, -1 for none.</summary>
    public int[] m_MyKey { get; private set; } = [];

    public int m_reliefCount { get; private set; }

    public override void CloseInit()
    {
        base.CloseInit();
        m_MyKey = [.. m_reliefImage.Select((_, slot) => Locks.GetMissionData(SlotKey(slot), -1))];
        foreach (var (slot, image) in m_reliefImage.Index())
        {
            ShowSlot(slot, image);
        }
    }

    public override void OpenInit()
    {
        m_MyKey = [.. m_Key];
        foreach (var (slot, image) in m_reliefImage.Index())
        {
            ShowSlot(slot, image);
        }

        base.OpenInit();
    }

    public override void LockOpen()
    {
        foreach (var image in m_reliefImage)
        {
            image.RaycastTarget = false;
        }

        base.LockOpen();
    }

    public override void Btn_TriggerClick(int index)
    {
        if (m_MyKey[index] < 0)
        {
            Place(index);
        }
        else
        {
            TakeBack(index);
        }

        if (m_MyKey.SequenceEqual(m_Key))
        {
            LockOpen();
        }
        else if (m_reliefCount > 1)
        {
            Locks.StartChat(WrongOrder, save: true);
        }
    }

    /// <summary>The progress key of a slot.</summary>
    public string SlotKey(int slot) => m_OpreationName + "_" + slot.ToString(CultureInfo.InvariantCulture);

    private void Place(int slot)
    {
        var relief = Array.FindIndex(m_relieName, name => name == Locks.Bag.SelectedName);
        if (relief < 0)
        {
            Refuse(m_reliefImage[slot].Node);
            return;
        }

        PlayTouchSound();
        Store(slot, relief);
        var image = m_reliefImage[slot];
        image.Sprite = m_reliefSprites[relief];
        image.Alpha = 0;
        image.TweenAlpha(1, FadeSeconds);
        Locks.Bag.DeleteItem(m_relieName[relief]);
        m_reliefCount++;
    }

    private void TakeBack(int slot)
    {
        PlayTouchSound();
        Locks.Bag.Give(m_relieName[m_MyKey[slot]]);
        Store(slot, -1);
        m_reliefImage[slot].TweenAlpha(0, FadeSeconds);
    }

    private void Store(int slot, int relief)
    {
        m_MyKey[slot] = relief;
        Locks.SaveMissionData(SlotKey(slot), relief);
    }

    private void ShowSlot(int slot, Image image)
    {
        var relief = m_MyKey[slot];
        image.Alpha = relief < 0 ? 0 : 1;
        if (relief >= 0)
        {
            image.Sprite = m_reliefSprites[relief];
        }
    }
}
