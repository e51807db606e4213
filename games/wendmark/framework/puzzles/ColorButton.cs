/*
 * Greys the images and texts under the button on press and, on release, puts back the colours
 * recorded at start, pairing the two lists by index.
 */
namespace Wendmark;

/// <summary>A button whose whole content darkens while it is pressed.</summary>
public sealed class ColorButton : Button
{
    private static readonly Vector3 Pressed = new(0.6f, 0.6f, 0.6f);

    /// <summary>The colour of each node of the button, its own first.</summary>
    public Color[] m_initColor = [];

    private List<Graphic?> _graphics = [];

    public override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);
        foreach (var graphic in _graphics.OfType<Graphic>())
        {
            // Replaces the colour rather than multiplying it, so pure red also becomes 0.6 grey;
            // the current alpha is kept.
            graphic.Color = new Color(Pressed.X, Pressed.Y, Pressed.Z, graphic.Color.A);
        }
    }

    public override void OnPointerUp(PointerEvent pointer)
    {
        base.OnPointerUp(pointer);
        // The index is taken before nulls are dropped, so it still fits the public colour array,
        // which may be shorter.
        foreach (var (index, graphic) in _graphics.Index().Where(pair => pair.Item is not null && pair.Index < m_initColor.Length))
        {
            graphic!.Color = m_initColor[index].WithAlpha(graphic.Color.A);
        }
    }

    protected override void OnStart()
    {
        base.OnStart();
        // A node with neither keeps a null slot; an image wins over a text.
        _graphics = [.. Subtree(Node).Select(node => node.GetComponent<Image>() ?? (Graphic?)node.GetComponent<Text>())];
        m_initColor = [.. _graphics.Select(graphic => graphic?.Color ?? Color.White)];
    }

    private static IEnumerable<Node> Subtree(Node node) => node.Children.SelectMany(Subtree).Prepend(node);
}
