namespace Wendmark;

/// <summary>
/// A torch's circle of light over a dark picture: the dark is the node's own image, a veil with a round hole that
/// follows the drag, and a marker rides with the circle.
/// </summary>
public abstract class TorchCircle : DragBase
{
    /// <summary>The marker that follows the circle.</summary>
    [Required] public Node m_FingerTrans = null!;

    public float m_TargetRadius = 70;

    /// <summary>The marker's place from the circle's centre.</summary>
    public Vector2 m_TargetPos;

    public Action? m_FinishCallBack { get; private set; }

    private Material m_Material => Node.Require<Image>().Material;

    /// <summary>Puts the circle's centre on a point of the picture, local to it.</summary>
    public void InitClick(float x, float y, float radius, Action? callBack)
    {
        var centre = new Vector2(x, y);
        m_FingerTrans.AnchoredPosition = centre + m_TargetPos;
        m_TargetRadius = radius;
        m_Material.SetVector(Material.HoleCenter, centre);
        m_Material.SetFloat(Material.HoleRadius, radius);
        m_FinishCallBack = callBack;
        Node.SetActive(true);
    }

    // The picture stays where it is: only the circle moves, by the finger's travel.
    public override void OnBeginDrag(PointerEvent pointer)
    {
    }

    public override void OnDrag(PointerEvent pointer)
    {
        m_NowPos = Vector2.Clamp(m_NowPos + (pointer.Delta / UIRoot.Instance.m_screenMovescale), m_Min, m_Max);
        InitClick(m_NowPos.X, m_NowPos.Y, m_TargetRadius, null);
    }
}
