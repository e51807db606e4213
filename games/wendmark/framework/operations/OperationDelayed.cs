namespace Wendmark;

/// <summary>Trades its items and stores its value at the tap, and plays its look a while later.</summary>
public class OperationDelayedItem : OperationBase, IPointerClickHandler
{
    /// <summary>Seconds between the tap and the look.</summary>
    public float m_delayedTime;

    /// <summary>Runs at the tap, before the wait.</summary>
    public EventTrigger? m_delayedBeforeCall;

    public virtual void OnPointerClick(PointerEvent pointer)
    {
        Running.PlayClick();
        if (RefuseAssignedTop())
        {
            return;
        }

        if (!HasNeededItem || !IsItsTurn)
        {
            Running.ShowTop(m_FailedTopTextId);
            Running.StartChat(m_FailedChatId, save: false);
            return;
        }

        Settle();
        Array.ForEach(m_RayCastFalseImages, image => image.RaycastTarget = false);
        m_delayedBeforeCall?.Invoke();
        Running.Delays.DelayStart(m_delayedTime, CompleteTween);
    }
}

/// <summary>Runs its event at a tap, then shows a text once its wait is over; it stores nothing and moves no items.</summary>
public class OperationButton : OperationBase, IPointerClickHandler
{
    /// <summary>Shown when the wait is over.</summary>
    [Names(ContentKind.Text)] public string m_EndTip = "";

    /// <summary>Seconds of that wait, during which further taps are ignored.</summary>
    public float m_delayedButtonTime = 1;

    public bool m_action { get; private set; }

    public OperationButton() => m_bagNotChooseItemTipId = WrongItem.TextId;

    public virtual void OnPointerClick(PointerEvent pointer)
    {
        if (m_action)
        {
            return;
        }

        Running.PlayClick();
        if (!RefuseAssignedTop() && !RefuseTap(HasNeededItem))
        {
            Press();
        }
    }

    private void Press()
    {
        if (m_CompleteCall != null)
        {
            m_CompleteCall.Invoke();
            m_action = true;
        }

        Running.Delays.DelayStart(m_delayedButtonTime, () =>
        {
            Running.ShowTop(m_EndTip);
            m_action = false;
        });
        Running.PlaySound(m_beginSound);
    }
}
