namespace Wendmark;

/// <summary>A balloon of the gallery: the shot marker passing into it pops it.</summary>
public sealed class WMBalloon : Component, IContactEnter
{
    private const string Marker = "激光";

    public bool ray;

    /// <summary>Its place in the wall.</summary>
    public int index;

    public Action<int>? m_action;

    public void OnContactEnter(Collider other)
    {
        if (other.Node.Name == Marker)
        {
            m_action?.Invoke(index);
        }
    }
}
