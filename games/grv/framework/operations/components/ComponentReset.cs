namespace GRV;

/// <summary>Lets the player put a puzzle back to its start.</summary>
public sealed class ComponentReset : PuzzleButton
{
    /// <summary>Whether the button is the pop-up layer's, and not the HUD's.</summary>
    public bool isPop = true;

    /// <summary>Runs in place of resetting a lock.</summary>
    public EventTrigger? m_CustomResetFuc;

    protected override EventTrigger? CustomAction => m_CustomResetFuc;

    public void OnBtnReset() => ShowButton();

    protected override void ShowButton()
    {
        Action reset = HasCustomAction ? m_CustomResetFuc!.Invoke : m_Lock!.LockReset;
        if (isPop)
        {
            UIRoot.Instance.ShowResetBtn(reset);
        }
        else
        {
            Window_Common.GetWindow()?.ShowResetBtn(reset);
        }
    }

    protected override void HideButton()
    {
        if (isPop)
        {
            UIRoot.Instance.HideReset();
        }
        else
        {
            Window_Common.GetWindow()?.HideReset();
        }
    }
}
