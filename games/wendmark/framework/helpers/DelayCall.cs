using System.Collections;

namespace Wendmark;

/// <summary>Fires a template's event after a pause in which the player can touch nothing.</summary>
public sealed class DelayCall : GameBase
{
    /// <summary>What to fire.</summary>
    public EventList m_Event = new();

    private bool _holding;

    public void On_DelayDo(float seconds) => StartRoutine(Delayed(seconds));

    /// <summary>The pause ends with the node: a scene left during it must not leave the game untouchable.</summary>
    protected override void OnDisable()
    {
        if (_holding)
        {
            Hold(false);
        }
    }

    private IEnumerator Delayed(float seconds)
    {
        Hold(true);
        yield return Wait.Seconds(seconds);
        m_Event.Invoke();
        Hold(false);
    }

    private void Hold(bool holding)
    {
        _holding = holding;
        CanTouch = !holding;
    }
}
