/*
 * Answers a tap by running the completing tween if the needed item is selected, and otherwise with
 * tips.
 */
namespace GRV;

/// <summary>Something that drips, and can be caught in an empty glass.</summary>
public sealed class M2TearOperationItem : OperationItem
{
    public const string EmptyCup = "GRV_Room3Item_Cup";

    private bool IsFullCupSelected => Bag.IsSelect("GRV_Room3Item_TearCup") || Bag.IsSelect("GRV_Room3Item_NosebleedCup");

    public override void OnPointerClick(PointerEvent pointer)
    {
        var accepted = !IsDone && IsNeedItemSelect();
        if (!accepted)
        {
            ShowTip(m_NoCluesTipID);
        }

        // Tested before accepted, so a full cup gets Top2004 even where the tap would otherwise
        // complete the operation.
        if (IsFullCupSelected)
        {
            ShowTip("Top2004");
        }
        else if (accepted)
        {
            DoCompleteTween();
        }
        else if (!Bag.IsSelect(EmptyCup))
        {
            ShowTip("需要一个收集的器材");
        }
    }
}
