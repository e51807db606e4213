/*
 * Passes every contact, whatever was touched, to OnTrigger, which M2Room4Game sets to its Fail.
 */
namespace GRV;

/// <summary>The player's ball.</summary>
public sealed class M2Room4GameItem : Component, IContactEnter
{
    public Action? OnTrigger { get; set; }

    public void OnContactEnter(Collider other) => OnTrigger?.Invoke();
}
