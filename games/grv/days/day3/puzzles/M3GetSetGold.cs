namespace GRV;

/// <summary>A hollow of the coin board. One tap lays a coin in it, and the next takes it back.</summary>
public sealed class M3GetSetGold : OperationItem
{
    /// <summary>Runs when a coin has been laid.</summary>
    public Action? OnClickCall { get; set; }

    public override void OnPointerClick(PointerEvent pointer)
    {
        if (IsDone)
        {
            Bag.Exchange(m_DeleteItemNames, []);
            m_Value = 0;
            FlipTween();
        }
        else if (IsNeedItemSelect())
        {
            m_Value = 1;
            CompleteTween(OnClickCall);
        }
    }
}
