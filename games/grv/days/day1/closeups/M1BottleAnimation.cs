namespace GRV;

/// <summary>A bottle that tips over and falls before it counts as done.</summary>
public sealed class M1BottleAnimation : OperationItem
{
    /// <summary>The bottle.</summary>
    [Required] public Image m_bottleImage = null!;

    public override void CompleteTween(Action? callback)
    {
        CanTouch = false;
        Tweens.Sequence()
            .Append(m_bottleImage.Node.TweenRotate(120, 1.5f).SetEase(Ease.Linear))
            .Append(m_bottleImage.Node.TweenLocalMoveY(-240, 2))
            .SetTarget(this)
            .OnComplete(() => base.CompleteTween(callback));
    }
}
