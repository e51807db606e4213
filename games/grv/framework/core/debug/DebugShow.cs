namespace GRV;

/// <summary>Marks a node that is only of use while a template is being laid out.</summary>
public sealed class DebugShow : Component
{
    protected override void OnStart() => Node.SetActive(false);
}
