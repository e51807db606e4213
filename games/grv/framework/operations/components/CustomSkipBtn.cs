namespace GRV;

/// <summary>A skip with a button of its own, the child "Button".</summary>
public sealed class CustomSkipBtn : ComponentSkip
{
    /// <summary>Shows the price.</summary>
    [Required] public Text m_GoldText = null!;

    public override void IntSkip()
    {
        m_Btn = Node.Find("Button")?.GetComponent<Button>();
        m_Btn?.OnClick.AddListener(OnBtnSkip);
        base.IntSkip();
        m_GoldText.Value = GameDataManager.IsReview ? "" : "x" + m_Num;
    }
}
