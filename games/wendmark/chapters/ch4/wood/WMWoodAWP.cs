namespace Wendmark;

/// <summary>The rifle left in the wood, close: its stock, and the key chain lying by it.</summary>
public sealed class WMWoodAWP : BagPopBase
{
    [Required] public WMWoodKeyChain m_woodKeyChain = null!;

    public override void Init(params string[] parameters)
    {
        base.Init(parameters);
        m_woodKeyChain.Init();
    }
}
