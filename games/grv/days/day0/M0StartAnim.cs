namespace GRV;

/// <summary>The opening pictures, which a tap skips.</summary>
public sealed class M0StartAnim : Component
{
    public const string SeenKey = "GameStartAnim";

    /// <summary>The clip, which plays by itself.</summary>
    [Required] public AnimBase m_Anim = null!;

    /// <summary>The blinking invitation to skip.</summary>
    [Required] public Text m_Text = null!;

    /// <summary>Runs once, whether the clip ends or is skipped.</summary>
    [Transient] public Action? OnEndCall;

    public void Btn_SkipAnim() => StateExitCall();

    public void StateExitCall()
    {
        Callback.RunOnce(ref OnEndCall);
        DataMgr.SaveDo(SeenKey);
    }

    protected override void OnStart()
    {
        m_Anim.m_callback = StateExitCall;
        m_Text.TweenAlpha(1, 0.8f).SetEase(Ease.OutQuint).SetLoops(-1, LoopType.Yoyo);
    }
}
