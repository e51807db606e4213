namespace Velmora.Kit;

/// <summary>Handlers that a template binds to its node being shown or hidden, such as a check when a close-up closes.</summary>
public sealed class ActiveEvents : Component
{
    /// <summary>Run each time the node becomes active.</summary>
    public EventList m_OnShown = new();

    /// <summary>Run each time the node stops being active.</summary>
    public EventList m_OnHidden = new();

    protected override void OnEnable() => m_OnShown.Invoke();

    protected override void OnDisable() => m_OnHidden.Invoke();
}
