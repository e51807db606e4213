/// <summary>Removes its node half a second after the node starts.</summary>
public sealed class DestroyThis : Component
{
    private const float LifeSeconds = 0.5f;

    public void KillMyself() => Node.Destroy();

    protected override void OnStart() => CallAfter(LifeSeconds, KillMyself);
}
