namespace Scrpts.Game01;

/// <summary>The shovel pries the fence loose; then the fence's light blinks.</summary>
public sealed class BreakM1FenceOperAnim : OperationAnimaion
{
    /// <summary>Runs after the pry.</summary>
    public EventTrigger m_Event = new();

    /// <summary>The fence scene.</summary>
    [Required] public M1BgBlink BtnBorad = null!;

    public override void CompleteTween()
    {
        base.CompleteTween();
        m_Event.Invoke();
        BtnBorad.PlayBlink();
    }
}
