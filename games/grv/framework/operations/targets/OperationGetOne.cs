namespace GRV;

/// <summary>A supply: gives its items again whenever the player holds none of them.</summary>
public class OperationGetOne : OperationItem
{
    /// <summary>Shown while the player still has one.</summary>
    [Names(ContentKind.Text)] public string HasItemTipID = "";

    public override void OnPointerClick(PointerEvent pointer)
    {
        if (!IsNeedItemSelect())
        {
            return;
        }

        if (m_GetItemNames.Any(Bag.HasItem))
        {
            ShowTip(HasItemTipID);
            return;
        }

        DoCompleteTween();
        m_Value = 1;
        SaveDo("GetFlyFood");
    }
}
