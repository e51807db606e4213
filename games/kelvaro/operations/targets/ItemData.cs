namespace kelvaro;

/// <summary>
/// A click target of a scene or pop: what it needs, what it gives, the story step it completes and the value it saves.
/// After a click it calls the scene's handler named like its key; with a delay, "Pre" and the key at once, the key later.
/// </summary>
public class ItemData : OperationBase, IPointerClickHandler
{
    /// <summary>What the click saves under the key; -1 lets the target act on every click.</summary>
    private const int AlwaysActs = -1;

    /// <summary>The item that must be selected; none when empty.</summary>
    [Names(ContentKind.Item)] public string m_NeedItemName = "";

    /// <summary>Whether the needed item is used up.</summary>
    public bool m_ItemDestroy;

    /// <summary>Given by the click, in order.</summary>
    [Names(ContentKind.GivenItem)] public string[] m_GetItemName = [];

    /// <summary>Seconds before the change is shown and the handler runs.</summary>
    public float m_DelayStart;

    /// <summary>Saved under the key.</summary>
    public int m_SetValue = 1;

    /// <summary>Heard on a successful click.</summary>
    public AudioClip? m_SoundEffect;

    /// <summary>Floated when the needed item is not selected.</summary>
    [Names(ContentKind.Text)] public string m_FloatingTextID = "";

    /// <summary>Floated once the click succeeded, after the items (if any) were given.</summary>
    [Names(ContentKind.Text)] public string m_GetFloatingTextID = "";

    /// <summary>The story step that the click completes; -1 for none.</summary>
    public int m_Step = -1;

    private static Window_Bag Bag => Window_Bag.GetWindow();

    public void OnPointerClick(PointerEvent pointer)
    {
        var value = m_Value;
        if (value != AlwaysActs && value == m_SetValue)
        {
            return;
        }

        if (m_NeedItemName != "" && !Bag.IsSelect(m_NeedItemName))
        {
            FloatText(m_FloatingTextID);
            return;
        }

        if (!GiveItems())
        {
            return;
        }

        if (m_NeedItemName != "")
        {
            Bag.UseItem(m_ItemDestroy);
        }

        if (m_Step != -1)
        {
            GameDataManager.Instance.StepNow = m_Step;
        }

        GameDataManager.Instance.SaveMissionData(m_OperationName, m_SetValue);
        HandlerByName.CallDelayed(CoroutineManager.Instance, m_DelayStart, CurrentScene, m_OperationName, SmoothHandle);
        SoundManager.Instance.PlayEffect(m_SoundEffect);
    }

    /// <summary>The solved look at once, without the handler.</summary>
    public void Handle() => Complete(1);

    /// <summary>The solved look, fading.</summary>
    public void SmoothHandle() => LookWith([], [], [], []).Play();

    private static Component? CurrentScene() => MissionManager.Instance.m_MissionNow;

    private static void FloatText(string id)
    {
        if (id != "")
        {
            Window_Common.GetWindow().ShowFloatingText(id);
        }
    }

    /// <summary>Gives every item, or none when one of them is unknown.</summary>
    private bool GiveItems()
    {
        var infos = new List<ItemInfo>();
        foreach (var name in m_GetItemName)
        {
            if (!GameDataManager.Instance.GetItemInfo(name, out var info))
            {
                return false;
            }

            infos.Add(info);
        }

        infos.ForEach(info => Bag.GetItem(info, floating: true, save: true));
        FloatText(m_GetFloatingTextID);
        return true;
    }
}
