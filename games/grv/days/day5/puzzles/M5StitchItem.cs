namespace GRV;

/// <summary>The point of the needle, which reports the name of what it touches.</summary>
public sealed class M5StitchItem : Component, IContactEnter
{
    public Action<string>? OnCollisionCall { get; set; }

    public void OnContactEnter(Collider other)
    {
        Log.i(other.Node.Name);
        OnCollisionCall?.Invoke(other.Node.Name);
    }
}
