namespace GRV;

/// <summary>The kitchen range. Its coals take both the tongs and the brazier; either may be the one in hand.</summary>
public sealed class M4R2OperationItem : OperationBase, IPointerClickHandler
{
    private const string Brazier = "GRV_D4Stove";
    private const string Tongs = "GRV_D4ForgeTongs";

    public void OnPointerClick(PointerEvent pointer)
    {
        if (IsDone)
        {
            ShowTip(m_NoCluesTipID);
        }
        else if (Bag.IsSelect(Brazier))
        {
            CompleteWith(Tongs, "Top4003");
        }
        else if (Bag.IsSelect(Tongs))
        {
            CompleteWith(Brazier, "Top4004");
        }
        else if (!Bag.IsSelectItem())
        {
            ShowTip("Top4003");
        }
    }

    private void CompleteWith(string other, [Names(ContentKind.Text)] string missingTip)
    {
        if (Bag.HasItem(other))
        {
            DoCompleteTween();
        }
        else
        {
            ShowTip(missingTip);
        }
    }
}
