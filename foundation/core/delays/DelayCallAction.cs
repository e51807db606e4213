/// <summary>The games' delayed calls. It lives on the ad manager's node, and so for the whole run.</summary>
public sealed class DelayCallAction : DelayRunner
{
    public static DelayCallAction Instance => Hosted<DelayCallAction>.On(() => AdManager.Instance.Node);
}
