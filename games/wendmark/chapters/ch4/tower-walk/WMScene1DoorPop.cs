namespace Wendmark;

/// <summary>The crystal door at the end of the walk: three broken crystals, each in its own socket, open it.</summary>
public sealed class WMScene1DoorPop : LockBase
{
    public const string DoorKey = "WMScene1DoorPop";

    private const string UseKey = "WMUse";
    private const string WrongItem = "830";
    private const float Fade = 1;
    private const int Needed = 3;

    /// <summary>A picture of each crystal in its socket.</summary>
    public Image[] m_crystalImage = [];

    /// <summary>The crystals that fit, in the order of the pictures.</summary>
    [Names(ContentKind.Item)] public string[] m_itemName = [];

    public int m_useCount { get; private set; }

    public override void Open() => base.Open();

    public override void CloseInit()
    {
        base.CloseInit();
        m_useCount = 0;
        for (var i = 0; i < m_itemName.Length; i++)
        {
            if (Locks.GetOpreationData(UseKey + m_itemName[i]))
            {
                m_useCount++;
                m_crystalImage[i].Visiable();
            }
        }
    }

    public override void OpenInit()
    {
        base.OpenInit();
        Array.ForEach(m_crystalImage, crystal => crystal.Show(Fade));
    }

    public override void Btn_TriggerClick(int index)
    {
        var found = Array.IndexOf(m_itemName, Locks.Bag.SelectedName);
        if (found < 0)
        {
            Locks.ShowTop(WrongItem);
            return;
        }

        PlayTouchSound();
        m_crystalImage[found].Show(Fade);
        Locks.Bag.UseItem(destroy: true);
        m_useCount++;
        Locks.SaveOperationData(UseKey + m_itemName[found]);
        if (m_useCount >= Needed)
        {
            LockOpen();
        }
    }
}
