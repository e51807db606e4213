namespace GRV;

/// <summary>The shot of the last day.</summary>
public sealed class M8Gun : Component
{
    /// <summary>The shot's animation, hidden until it plays.</summary>
    [Required] public AnimBase m_anim = null!;

    public static M8Gun? Instance => Hosted<M8Gun>.Existing;

    public void PlayAnim(Action callback)
    {
        SoundManager.Instance.PlayEffect(SoundName.Gun);
        m_anim.PlayAnim(callback);
    }

    protected override void OnCreate() => Hosted<M8Gun>.Adopt(this);
}
