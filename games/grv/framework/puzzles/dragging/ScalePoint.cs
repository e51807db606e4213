namespace GRV;

/// <summary>A button on a picture that zooms the picture in on itself, and at the next tap out again.</summary>
public class ScalePoint : GameBase
{
    private const float ZoomSeconds = 1;

    /// <summary>The zoom.</summary>
    public float m_Scale = 1;

    /// <summary>The picture.</summary>
    [Required] public Node m_ScaleTransform = null!;

    private Vector2 initPoint;
    private bool isScale;
    private bool scaleing;

    public void On_ClickScale()
    {
        if (scaleing)
        {
            return;
        }

        scaleing = true;
        isScale = !isScale;
        var place = isScale ? -m_ScaleTransform.ToLocal(Node.WorldPosition) * m_Scale : initPoint;
        m_ScaleTransform.TweenScale(isScale ? m_Scale : 1, ZoomSeconds);
        m_ScaleTransform.TweenAnchoredMove(place, ZoomSeconds).OnComplete(() => scaleing = false);
    }

    protected override void OnCreate() => initPoint = m_ScaleTransform.AnchoredPosition;
}
