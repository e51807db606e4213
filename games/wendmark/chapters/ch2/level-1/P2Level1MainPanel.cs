/*
 * Opens the first room either directly or through a start animation, after which it brings back
 * the HUD and starts the opening paragraph by hand.
 */
namespace Wendmark;

/// <summary>A plainer first room: the start animation alone, then the HUD and the opening paragraph.</summary>
public sealed class P2Level1MainPanel : MPanelBase
{
    public AnimBase? m_StartAnim;

    public override void Open()
    {
        // The flag is shared with P2L1MainPanel, so a start animation seen there is skipped here.
        if (DataMgr.GetBool(P2L1MainPanel.StartAnimShown, false) || m_StartAnim == null)
        {
            m_StartAnim?.Node.SetActive(false);
            IsOpenPlayChat = true;
            base.Open();
            return;
        }

        IsOpenPlayChat = false;
        base.Open();
        WindowManager.Instance.CloseWindow(WindowName.Window_Common);
        m_StartAnim.Node.SetActive(true);
        m_StartAnim.PlayAnim(() =>
        {
            m_StartAnim.Node.SetActive(false);
            // Saved only as the animation ends, so leaving midway plays it again.
            DataMgr.SaveBool(P2L1MainPanel.StartAnimShown, true);
            Window_Common.OpenWindow();
            OpenStartChat();
        });
    }
}
