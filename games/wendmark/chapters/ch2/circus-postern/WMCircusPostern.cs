namespace Wendmark;

/// <summary>Behind the circus at night, where Oren comes to after the first chapter: on the first visit he wakes.</summary>
public sealed class WMCircusPostern : MissionBase
{
    private const string Woken = "WMCircusPosternShowText";
    private const string WakeLines = "S10089";

    /// <summary>Oren on the grass, sitting up, on his feet.</summary>
    [Required] public AnimBase m_StartAnim = null!;

    public override void Open()
    {
        base.Open();
        if (GameDataManager.GetOpreationData(Woken))
        {
            UIRoot.Instance.ShowUi();
            m_StartAnim.Node.SetActive(false);
            return;
        }

        UIRoot.Instance.BlockInput(true);
        UIRoot.Instance.HideUi();
        m_StartAnim.Node.SetActive(true);
        m_StartAnim.PlayAnim(Woke);
    }

    private void Woke()
    {
        UIRoot.Instance.BlockInput(false);
        GameDataManager.SaveOperationData(Woken);
        m_StartAnim.Node.SetActive(false);
        UIRoot.Instance.ShowUi();
        Window_Chat.ChargeStartChatNoSave(WakeLines);
    }
}
