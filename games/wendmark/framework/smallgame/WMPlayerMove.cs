/*
 * Turns the physics contacts of the player's node into a head tip and reports them to the panel.
 * Entering a trigger that shows tips stores its name and tip component, which a tap on the head
 * then uses; leaving the last one clears both. Trigger contacts reach the panel with or without a
 * tip, after the state here is updated.
 */
namespace Wendmark;

/// <summary>The side-scroller's player: his three poses, the tip over his head, and his trigger contacts for the panel.</summary>
public sealed class WMPlayerMove : Component, IContactEnter, IContactExit
{
    private const string WalkState = "PlayerLeftMoveAnimation";
    private const string StandState = "PlayerMoveAnimation";
    private const string ClimbState = "PlayerUpMoveAnimation";
    private const float TipFade = 1;

    /// <summary>
    /// Tip triggers entered and not yet left since the last reset: with two overlapping it is 2, so
    /// leaving one gives 1 and the tip stays.
    /// </summary>
    public int m_collisionCount { get; private set; }

    /// <summary>The tip over his head, tapped to answer the trigger he stands in.</summary>
    [Required] public Image m_tipsImage = null!;

    public string m_crashName { get; private set; } = "";

    /// <summary>The panel that hears his trigger contacts.</summary>
    [Required] public WMSmallGamePanelBase m_panelBase = null!;

    public WMPlayerTipsBase? m_crashTips { get; private set; }

    /// <summary>While set, deadly contacts are ignored.</summary>
    public bool m_isInvincible { get; set; }

    public bool m_isHideHeadTip { get; private set; }

    /// <summary>Nothing fires it.</summary>
    public EventList onClickDown = new();

    public Body Body => Node.GetComponent<Body>()!;

    public void PlayerMove() => Play(WalkState);

    public void PlayerStop() => Play(StandState);

    public void PlayerUpMove() => Play(ClimbState);

    /// <summary>
    /// Leaves m_crashTips set; the callers in this class clear it right after.
    /// </summary>
    public void PlayerReset()
    {
        m_collisionCount = 0;
        m_crashName = "";
        m_tipsImage.Hide(TipFade);
    }

    public void SetShowHeadTip(bool shown)
    {
        m_isHideHeadTip = shown;
        m_tipsImage.Node.SetActive(shown);
    }

    public void OnClickHead()
    {
        if (m_crashName == "" || m_crashTips is not { } tips)
        {
            return;
        }

        tips.TouchTips();
        // Read after the tap's event has run, so a handler that sets the flag ends the tip at
        // once.
        if (tips.m_isHideTips)
        {
            PlayerReset();
            m_crashTips = null;
        }
    }

    public static bool isShowTips(Collider trigger) =>
        trigger.Node.GetComponent<WMPlayerTipsBase>() is { m_isShowTips: true };

    public void OnContactEnter(Collider other)
    {
        if (!other.IsTrigger)
        {
            return;
        }

        if (isShowTips(other))
        {
            m_crashTips = other.Node.GetComponent<WMPlayerTipsBase>();
            m_tipsImage.Show(TipFade);
            m_crashName = other.Node.Name;
            m_collisionCount++;
        }

        m_panelBase.OnPlayerTriggerEnter(other);
    }

    public void OnContactExit(Collider other)
    {
        if (!other.IsTrigger)
        {
            return;
        }

        if (isShowTips(other))
        {
            m_collisionCount--;
            // A tap may have reset the count to 0 while he still stood in the trigger; leaving
            // then gives -1, which also resets to 0.
            if (m_collisionCount <= 0)
            {
                PlayerReset();
                m_crashTips = null;
            }
        }

        m_panelBase.OnPlayerTriggerExit(other);
    }

    /// <summary>
    /// Without an animator on the node, no pose plays.
    /// </summary>
    private void Play(string state) => Node.GetComponent<Animator>()?.Play(state);
}
