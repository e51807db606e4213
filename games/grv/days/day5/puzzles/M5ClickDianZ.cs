namespace GRV;

/// <summary>A knife switch that springs back until the water runs.</summary>
public sealed class M5ClickDianZ : Component
{
    private const float FlipSeconds = 0.5f;

    /// <summary>What the switch works.</summary>
    [Required] public OperationItem m_Oper = null!;

    /// <summary>The lever, which flips about its pivot.</summary>
    [Required] public Node m_Rt = null!;

    public void Btn_Click()
    {
        // A flip begun halfway would spring back only halfway.
        if (Tweens.IsTweening(m_Rt))
        {
            return;
        }

        var flip = m_Rt.TweenScale(m_Rt.LocalScale with { Y = -1 }, FlipSeconds);
        if (DataMgr.IsDo("M5WaterPipeLock"))
        {
            flip.OnComplete(() => m_Oper.OnPointerClick(new PointerEvent()));
        }
        else
        {
            flip.SetLoops(2, LoopType.Yoyo);
            UIRoot.Instance.ShowTopID("5000");
        }
    }
}
