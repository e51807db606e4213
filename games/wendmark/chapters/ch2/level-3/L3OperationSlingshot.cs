/*
 * Puts a first-tap paragraph and a shot animation in front of the base class's click handling. An
 * unheard paragraph uses up the tap; a finished slingshot, a missing animation or an unselected
 * stone leaves the tap to the base class.
 */
namespace Wendmark;

/// <summary>The gallery's slingshot: with a stone, the shot flies before the target completes.</summary>
public sealed class L3OperationSlingshot : L2OperationItem
{
    public AnimBase? m_AnimBase;

    public override void OnPointerClick(PointerEvent pointer)
    {
        if (IsDone)
        {
            base.OnPointerClick(pointer);
            return;
        }

        if (m_FirstClickChatID != "" && !DataMgr.IsChatDo(m_FirstClickChatID))
        {
            Running.StartChat(m_FirstClickChatID, save: true);
            return;
        }

        if (m_AnimBase == null || m_NeedSelectItemName == "" || !Running.Bag.IsSelect(m_NeedSelectItemName))
        {
            base.OnPointerClick(pointer);
            return;
        }

        UIRoot.Instance.SetTouchRaycastTarget(true);
        m_AnimBase.Node.SetActive(true);
        m_AnimBase.PlayAnim(() =>
        {
            m_AnimBase.Node.SetActive(false);
            // The base class gets the tap only now, so the target cannot complete before the shot
            // has flown.
            base.OnPointerClick(pointer);
            Running.PlaySound(nameof(SoundName.street_lamp_bad));
            UIRoot.Instance.SetTouchRaycastTarget(false);
        });
    }
}
