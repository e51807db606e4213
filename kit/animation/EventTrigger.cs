namespace Velmora.Kit;

/// <summary>Handlers that a template binds to something that happens.</summary>
public sealed class EventTrigger
{
    /// <summary>The handlers.</summary>
    public EventList m_CallBackEvent = new();

    public void Invoke() => m_CallBackEvent.Invoke();
}
