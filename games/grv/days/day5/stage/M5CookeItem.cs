namespace GRV;

/// <summary>A ball that travels along a track, through a hit zone named "CircleBox".</summary>
public sealed class M5CookeItem : Component, IContactEnter, IContactExit
{
    private const string ZoneName = "CircleBox";
    private const float ShowSeconds = 0.5f;
    private const float HideSeconds = 0.3f;

    /// <summary>Whether it is in the hit zone.</summary>
    public bool isCollision { get; private set; }

    /// <summary>The control that it asks for.</summary>
    public int type { get; set; }

    /// <summary>Seconds until it sets out.</summary>
    public float showTime { get; set; }

    /// <summary>Whether it is used up.</summary>
    public bool IsFail { get; set; }

    /// <summary>Whether a stroke would take it now.</summary>
    public bool IsDue => isCollision && !IsFail;

    public float Show(Action? shown)
    {
        Node.Require<Image>().Alpha = 1;
        Node.LocalScale = Vector2.Zero;
        Node.TweenScale(1, ShowSeconds).SetEase(Ease.InOutBack).OnComplete(shown);
        return ShowSeconds;
    }

    public float Hide(Action? hidden)
    {
        Node.Require<Image>().TweenAlpha(0, HideSeconds).SetEase(Ease.Linear).OnComplete(hidden);
        return HideSeconds;
    }

    public void OnContactEnter(Collider other) => isCollision |= other.Node.Name == ZoneName;

    public void OnContactExit(Collider other) => isCollision &= other.Node.Name != ZoneName;

    protected override void OnDisable() => isCollision = false;
}
