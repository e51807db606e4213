namespace GRV;

/// <summary>The tutorial's spotlight, with a finger that points into its hole.</summary>
public sealed class Guide : Spotlight
{
    private static readonly Vector2 FingerOffset = new(10, 10);

    /// <summary>The finger.</summary>
    [Required] public Node m_FingerRt = null!;

    public void Init() => InitVeil(UIRoot.Instance.m_FullScreenSize);

    /// <summary>Closes the hole in on a point of the canvas, and waits for the control marked with the step's name.</summary>
    public void InitClick(float x, float y, float radius, string guideName, Action? finish, int guideType = TapStep)
    {
        var centre = new Vector2(x, y);
        OpenStep(centre, radius, guideName, finish, guideType);
        m_FingerRt.TweenAnchoredMove(centre + FingerOffset, 0.4f).SetEase(Ease.Linear);
    }

    public override void OnPointerClick(PointerEvent pointer)
    {
        if (m_GuideType == TapStep)
        {
            base.OnPointerClick(pointer);
        }
    }
}
