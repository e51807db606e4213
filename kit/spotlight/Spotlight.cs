namespace Velmora.Kit;

/// <summary>
/// A tutorial's veil over the whole screen, with a round hole. Only a tap in the hole on the step's control gets through,
/// or, in a drag step, a drag of the scroll view there. It sits on a node with a dark image that takes taps.
/// </summary>
public abstract class Spotlight : Component, IPointerClickHandler, IBeginDragHandler, IDragHandler, IEndDragHandler
{
    public const int TapStep = 0;
    public const int DragStep = 1;

    private const float OpenRadius = 1136;
    private const float ClosingSeconds = 0.5f;
    private const int HintStrokes = 16;

    /// <summary>Where a finger starts from, beside the place it points at.</summary>
    protected static readonly Vector2 Stroke = new(10, 10);

    private Action? m_FinishCallBack;
    private ScrollView? m_Scroll;
    private Tween? _closing;

    /// <summary>The centre of the hole, local to the veil.</summary>
    public Vector2 m_TargetPos { get; private set; } = new(65, 0);

    public float m_TargetRadius { get; private set; } = 100;

    public string m_GuideName { get; private set; } = "";

    public int m_GuideType { get; private set; }

    protected Image Veil => Node.Require<Image>();

    /// <summary>Whether a screen point lies in the hole, its rim included.</summary>
    public bool ChargeEventIn(Vector2 screenPoint) =>
        Node.TryToLocal(screenPoint, out var local) && Vector2.Distance(local, m_TargetPos) <= m_TargetRadius;

    /// <summary>Ends the step: hides the veil and runs the step's callback.</summary>
    public virtual void Complete()
    {
        Node.SetActive(false);
        m_FinishCallBack?.Invoke();
    }

    public virtual void OnPointerClick(PointerEvent pointer)
    {
        if (ChargeEventIn(pointer.Position))
        {
            PassClickEvent(pointer);
        }
    }

    public void OnBeginDrag(PointerEvent pointer)
    {
        if (m_GuideType != DragStep || !ChargeEventIn(pointer.PressPosition))
        {
            return;
        }

        m_Scroll = Beneath(pointer.PressPosition).Select(hit => hit.GetComponent<ScrollView>())
            .FirstOrDefault(view => view != null);
        if (m_Scroll == null)
        {
            return;
        }

        // A drag is no tap: taken as one at the release, it would end the step and hide the veil before the drag's end
        // reached the view, which would stay pulled past its end.
        pointer.IsClickSpent = true;
        m_Scroll.OnPotentialDrag(pointer);
        m_Scroll.OnBeginDrag(pointer);
    }

    public void OnDrag(PointerEvent pointer) => m_Scroll?.OnDrag(pointer);

    public void OnEndDrag(PointerEvent pointer)
    {
        if (m_Scroll == null)
        {
            return;
        }

        m_Scroll.OnEndDrag(pointer);
        m_Scroll = null;
        Complete();
    }

    /// <summary>Sizes the veil and hides it until the first step.</summary>
    protected void InitVeil(Vector2 fullScreenSize)
    {
        Veil.Enabled = true;
        Node.Size = fullScreenSize;
        Node.SetActive(false);
    }

    /// <summary>Shows the veil in front of its siblings, and closes the hole in on a point local to it.</summary>
    protected void OpenStep(Vector2 center, float radius, string guideName, Action? finish, int guideType = TapStep)
    {
        m_TargetPos = center;
        m_TargetRadius = radius;
        m_GuideName = guideName;
        m_GuideType = guideType;
        m_FinishCallBack = finish;

        var material = Veil.Material;
        material.SetVector(Material.HoleCenter, center);
        material.SetFloat(Material.HoleRadius, OpenRadius);
        _closing?.Kill();
        _closing = material.TweenFloat(Material.HoleRadius, radius, ClosingSeconds);

        Veil.Enabled = true;
        Node.SetAsLastSibling();
        Node.SetActive(true);
    }

    /// <summary>Points the hint finger at a place for a while, without darkening or blocking anything.</summary>
    protected void PointAside(Image finger, Image hintFinger, Vector2 place)
    {
        finger.InVisiable();
        Node.SetActive(true);
        Veil.Enabled = false;
        hintFinger.Node.AnchoredPosition = place;
        hintFinger.Show();
        hintFinger.Node.Point(place + Stroke, place, HintStrokes, () => hintFinger.Hide());
    }

    /// <summary>Completes the step and then hands the tap to the frontmost control marked for it, if there is one.</summary>
    protected virtual void PassClickEvent(PointerEvent pointer)
    {
        var target = Beneath(pointer.Position)
            .FirstOrDefault(hit => hit.GetComponent<GuideStep>()?.IsHaveStep(m_GuideName) == true);
        if (target != null)
        {
            Complete();
            PointerEvents.Click(target, pointer);
        }
    }

    /// <summary>What lies under the veil at a screen point, from the front.</summary>
    protected IEnumerable<Node> Beneath(Vector2 screenPoint) => HitTest.All(screenPoint).Where(hit => hit != Node);
}
