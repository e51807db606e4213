namespace GRV;

/// <summary>A tile of an <see cref="M6LockSwap"/>.</summary>
public sealed class M6LockSwapItem : Component
{
    private const float SelectedScale = 1.1f;

    /// <summary>Its number in the answer.</summary>
    public int index;

    /// <summary>Whether its picture carries a dot.</summary>
    public bool haveDot;

    public Action<M6LockSwapItem>? OnClickCall { get; set; }

    public void Select() => Node.LocalScale = new Vector2(SelectedScale);

    public void UnSelect() => Node.LocalScale = Vector2.One;

    public void OnClick() => OnClickCall?.Invoke(this);
}
