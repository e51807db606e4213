namespace Scrpts.Game01;

/// <summary>Slots that name the items they take, and say so when the player holds something else.</summary>
public abstract class NamedSlotLock : Velmora.Kit.Locks.LockSetItemBase
{
    /// <summary>Shown when the held item is none of those the slots take.</summary>
    [Names(ContentKind.Text)] public string m_FailedTopTextId = "";

    /// <summary>The items that the story made for these slots.</summary>
    protected abstract string[] FixedNames { get; }

    public override void Btn_TriggerClick(int index)
    {
        SayIfStrange(FixedNames, m_FailedTopTextId);
        base.Btn_TriggerClick(index);
    }

    /// <summary>Shows the text when the held item, if any, is none of the names.</summary>
    internal static void SayIfStrange(string[] names, string textId)
    {
        if (!names.Contains(Locks.Bag.SelectedName))
        {
            Locks.ShowTop(textId);
        }
    }
}
