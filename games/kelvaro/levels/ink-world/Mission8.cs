namespace kelvaro;

/// <summary>The side yard of the painted world, by the well: its bucket is hooked and hauled up, with a fish in it.</summary>
public sealed class Mission8 : InkWorldMission
{
    private const float HookDownY = 110;
    private const float HookUpY = -50;
    private const float HookSeconds = 1;

    /// <summary>The rope with its hook, and the bucket down the well.</summary>
    [Required] public Node m_HookRopeTrans = null!, m_HookBukkitTrans = null!;

    public PlayFrameBySprites? m_WaterAnim;

    protected override Ripple Ripples => new(1, 0.2f, 0.1f, 0.1f, 0, 0, 0.5f, WholeSeconds: false);

    public override void ChargeChat() => Window_Chat.StartChat("61", save: true);

    /// <summary>The hook goes down the well, catches the bucket and brings it up.</summary>
    [CalledByName]
    public void PreHookBukkit() =>
        m_HookRopeTrans.TweenAnchoredMoveY(HookDownY, HookSeconds).OnComplete(() =>
        {
            m_HookBukkitTrans.SetParent(m_HookRopeTrans, keepPlace: true);
            m_HookRopeTrans.TweenAnchoredMoveY(HookUpY, HookSeconds);
        });

    public void SetM8BukkitRope() => m_WaterAnim?.Play();

    [CalledByName]
    public void PullM8Bukkit() => m_WaterAnim?.Play();
}
