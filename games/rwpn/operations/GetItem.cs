namespace RWPN;

/// <summary>Something to pick up. It gives its item at every tap, unless it lists itself to stop taking taps.</summary>
public class GetItem : SceneTarget
{
    /// <summary>The item.</summary>
    [Required] public ItemInfo m_ItemInfo = null!;

    /// <summary>The room, which decides what progress the find makes.</summary>
    [Required] public MissionBase m_Mission = null!;

    public override void OnPointerClick(PointerEvent pointer)
    {
        m_Mission.m_Bag.GetItem(m_ItemInfo, FloatingImage: true);
        ChangeScene();
        m_Mission.RecordFind(m_ItemInfo.m_ItemName, m_operName);
    }
}
