namespace Game02;

/// <summary>
/// Moves one item between the scene and the bag, a tap at a time: taken, then put back with it selected, or the other
/// way round. After each move the open level's method of the key with "1" or "0" is called.
/// </summary>
public class GetSetItem : OperationBase, IPointerClickHandler
{
    /// <summary>The item that moves.</summary>
    [Names(ContentKind.GivenItem)] public string m_ItemName = "";

    /// <summary>Whether the item starts in the scene, so that the first tap takes it.</summary>
    public bool m_FirsetGet;

    private SolvedLook Look => LookWith([], [], [], []);

    public override void Init()
    {
        if (m_Value == 1)
        {
            Look.Restore();
        }
    }

    public void OnPointerClick(PointerEvent pointer)
    {
        var done = m_Value == 1;
        var takes = m_FirsetGet != done;
        if (takes)
        {
            Bag.Give(m_ItemName);
        }
        else if (Bag.IsSelect(m_NeedItemName))
        {
            Bag.UseItem(destroy: true);
        }
        else
        {
            ShowTop(m_FloatingTextId);
            return;
        }

        m_Value = done ? 0 : 1;
        (done ? Look.Reversed() : Look).Play();
        CallLevel(m_OperationName + (done ? "0" : "1"));
    }
}
