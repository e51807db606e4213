namespace Scrpts.Game01;

/// <summary>The back door of the hall: any of the four mechanism parts fits any of its four slots.</summary>
public class LockSetSameNameItem : LockBase
{
    private const int Parts = 4;
    // The slot keys that the door's own operation name writes, counted as it first shows.
    private static readonly string[] SlotFlags = ["OpenM5box2Set1", "OpenM5box2Set2", "OpenM5box2Set3", "OpenM5box2Set0"];
    private const string NotAPart = "2064";
    private static readonly string[] PartNames = ["M5Organ1", "M5Organ2", "M5Organ3", "M5Organ4"];

    /// <summary>The items that the slots show.</summary>
    [Names(ContentKind.Item)] public string[] m_ItemNames = [];

    /// <summary>How they look in a slot.</summary>
    public Sprite[] m_ItemSprites = [];

    /// <summary>A slot only shows a part and stores nothing; the door then never opens.</summary>
    public bool m_CanGet;

    /// <summary>The parts set in.</summary>
    public int x;

    private bool _counted;

    public override void CloseInit()
    {
        foreach (var (_, image) in m_Triggers.Index().Where(pair => Locks.GetOpreationData(SlotKey(pair.Index))))
        {
            image.Visiable(RaycastTarget: false);
        }

        base.CloseInit();
    }

    // A set part takes no taps, so there is nothing to take back; a part only shown was never taken from the bag.
    public override void Btn_TriggerClick(int index)
    {
        if (!PartNames.Contains(Locks.Bag.SelectedName))
        {
            Locks.ShowTop(NotAPart);
        }
        else if (m_ItemNames.Length > 0)
        {
            SetPart(index);
        }
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        if (_counted)
        {
            return;
        }

        _counted = true;
        x += SlotFlags.Count(Locks.GetOpreationData);
        OpenIf(x > Parts - 1);
    }

    private void SetPart(int slot)
    {
        var image = m_Triggers[slot];
        if (m_CanGet)
        {
            image.Sprite = m_ItemSprites.FirstOrDefault();
            image.SetNativeSize();
            image.Show();
            return;
        }

        Locks.SaveOperationData(SlotKey(slot));
        Locks.Bag.UseItem(destroy: true);
        image.Show();
        image.RaycastTarget = false;
        x++;
        OpenIf(x > Parts - 1);
    }

    private string SlotKey(int slot) => $"{m_OpreationName}Set{slot}";
}
