namespace Velmora.Kit.Steps;

// A game whose pop-ups are drawn smaller than the screen, clear of what lies over them, can draw its panels there too.
public abstract partial class TemplateRoot
{
    private const string PanelMatName = "panel-mat";

    /// <summary>
    /// The edge drawn round pop-ups, drawn round staged panels too. A game whose pop-ups are drawn smaller than the screen
    /// names it, so that panels follow them.
    /// </summary>
    public Node? m_PopBorder;

    /// <summary>Where a point of the screen is drawn once the pop-up stage has moved it.</summary>
    public Vector2 StagedPoint(Vector2 worldPoint)
    {
        var stage = PopStage;
        return stage.WorldPosition + ((worldPoint - stage.WorldPosition) * stage.WorldScale.X);
    }

    /// <summary>
    /// Draws a panel where pop-ups are drawn, over a dimmed screen that takes the taps round it and within their edge; once
    /// for each panel, and only in a game that names <see cref="m_PopBorder"/>.
    /// </summary>
    public void StagePanel(PanelFrame panel)
    {
        var node = panel.Node;
        if (m_PopBorder == null || node.Find(PanelMatName) != null)
        {
            return;
        }

        var pivot = node.Parent!.ToLocal(PopStage.WorldPosition);
        var scale = PopStage.LocalScale.X;
        node.LocalPosition = pivot + ((node.LocalPosition - pivot) * scale);
        node.LocalScale *= scale;
        AddPanelMat(node);
        var border = m_PopBorder.Clone(node);
        border.LocalPosition = node.Rect.Center + (m_PopBorder.LocalPosition - m_PopPanel.LocalPosition);
    }

    // The node that places pop-ups on the screen, round their frame.
    private Node PopStage => m_PopScaleTrans.Parent!;

    private void AddPanelMat(Node panel)
    {
        var mat = new Node(PanelMatName);
        mat.SetParent(panel, keepPlace: false);
        mat.SetAsFirstSibling();
        var screen = Node.WorldBounds;
        mat.LocalPosition = panel.ToLocal(screen.Center);
        mat.Size = screen.Size / panel.WorldScale.X;
        mat.AddComponent<Image>().Color = m_PopCloseMask.Color;
    }
}
