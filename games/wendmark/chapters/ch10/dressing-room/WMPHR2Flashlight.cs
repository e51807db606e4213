namespace Wendmark;

/// <summary>The torch's spot: whether it lies on anything that can be looked at.</summary>
public sealed class WMPHR2Flashlight : Component, IContactEnter, IContactExit
{
    private int _touching;

    public bool m_isEnter => _touching > 0;

    public void OnContactEnter(Collider other) => _touching++;

    public void OnContactExit(Collider other) => _touching = Math.Max(_touching - 1, 0);
}
