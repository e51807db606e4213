namespace GRV;

/// <summary>A clip in the completion sequence of the target on the same node.</summary>
public sealed class SceneAnimComponent : GameBase
{
    /// <summary>The clip.</summary>
    [Required] public AnimBase m_Anim = null!;

    public void PlayAnim(Action? callback)
    {
        CanUITouch = false;
        m_Anim.PlayAnim(() =>
        {
            CanUITouch = true;
            callback?.Invoke();
        });
    }
}
