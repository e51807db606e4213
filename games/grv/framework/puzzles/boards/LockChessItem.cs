namespace GRV;

/// <summary>A piece, or an empty square, of a row whose pieces change places.</summary>
public class LockChessItem : Component
{
    private const float SelectedScale = 1.1f;

    /// <summary>Its kind; 0 is an empty square.</summary>
    public int ID;

    /// <summary>Its place at the start.</summary>
    public int Index;

    public Action<LockChessItem>? OnClickCall { get; set; }

    public void OnClick() => OnClickCall?.Invoke(this);

    public void Select() => Node.LocalScale = new Vector2(SelectedScale);

    public void UnSelect() => Node.LocalScale = Vector2.One;
}
