namespace Scrpts.Game01;

/// <summary>The altar board of the lantern chamber: the bride's three gifts, each in its own slot.</summary>
public class M9SetItem : LockSetItemBase
{
    private static readonly string[] Gifts = ["M9Prop1", "M9Prop2", "M9Prop3"];

    /// <summary>Shown when none of the gifts is held.</summary>
    [Names(ContentKind.Text)] public string m_FailedTopTextId = "";

    public override void Btn_TriggerClick(int index)
    {
        NamedSlotLock.SayIfStrange(Gifts, m_FailedTopTextId);
        base.Btn_TriggerClick(index);
    }
}
