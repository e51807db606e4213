namespace Velmora.Engine;

/// <summary>Something that is drawn in its node's rectangle and can take taps there. Disabled, it does neither.</summary>
public abstract class Graphic : Component
{
    /// <summary>The tint of a picture, or the colour of a text.</summary>
    public Color Color = Color.White;

    /// <summary>Whether it takes taps, however transparent it is.</summary>
    public bool RaycastTarget = true;

    /// <summary>Widens the tap area by this much on each side.</summary>
    public Vector2 RaycastPadding;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    /// <summary>This graphic's own material, made on first use.</summary>
    public Material Material => MaterialInUse ??= new Material(this);

    /// <summary>The rectangle that takes taps, in local coordinates.</summary>
    public Rect TapArea => Rect.Between(
        Vector2.Min(Node.Rect.Min, Node.Rect.Max) - RaycastPadding,
        Vector2.Max(Node.Rect.Min, Node.Rect.Max) + RaycastPadding);

    /// <summary>A control's pressed or unusable look, kept apart so that it never fights with a fade.</summary>
    internal Color StateTint { get; set; } = Color.White;

    private protected Material? MaterialInUse { get; private set; }

    internal virtual bool Covers(Vector2 localPoint) => TapArea.Contains(localPoint);

    /// <summary>Adds this graphic's commands, starting from one that has its place and colour.</summary>
    internal abstract void Draw(List<DrawCommand> commands, DrawCommand placed);
}
