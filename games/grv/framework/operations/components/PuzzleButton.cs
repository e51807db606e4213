/*
 * Decides when a puzzle's button shows, while subclasses supply the button and any custom action.
 * Enabling shows it at once, waits in a routine for the required key, or switches the component
 * off when there is nothing to offer. Disabling hides it.
 */
namespace GRV;

/// <summary>Offers a button for as long as its puzzle is on screen and unsolved.</summary>
public abstract class PuzzleButton : Component
{
    /// <summary>The puzzle.</summary>
    public LockBase? m_Lock;

    /// <summary>The button waits until this key is done.</summary>
    public string m_NeedPreOperation = "";

    protected bool HasUnsolvedLock => m_Lock is { m_LockOpend: false };

    protected abstract EventTrigger? CustomAction { get; }

    /// <summary>
    /// With no event the comparison with null is false, so a missing event counts like one without
    /// handlers.
    /// </summary>
    protected bool HasCustomAction => CustomAction?.m_CallBackEvent.BoundCount > 0;

    protected abstract void ShowButton();

    protected abstract void HideButton();

    protected override void OnEnable()
    {
        if (m_NeedPreOperation != "" && !DataMgr.IsDo(m_NeedPreOperation))
        {
            StartRoutine(ShowWhenReady());
        }
        else if (HasUnsolvedLock || HasCustomAction)
        {
            ShowButton();
        }
        else
        {
            Enabled = false;
        }
    }

    protected override void OnDisable()
    {
        if (Hosted<UIRoot>.Existing != null)
        {
            HideButton();
        }
    }

    private IEnumerator ShowWhenReady()
    {
        yield return Wait.Until(() => DataMgr.IsDo(m_NeedPreOperation));
        // The lock may have been solved during the wait, so it is checked again.
        if (HasUnsolvedLock)
        {
            ShowButton();
        }
    }
}
