namespace Scrpts.Game01;

/// <summary>A water gear that the float knocks round a quarter, opening or shutting a passage of the sluice.</summary>
public abstract class GateGear : Component, IContactEnter
{
    private const float TurnSeconds = 0.5f;
    private const float Quarter = 90;

    /// <summary>The part that turns.</summary>
    [Required] public Image Axis = null!;

    /// <summary>The passage's state, flipped by every knock once the turn has ended.</summary>
    public bool isColl;

    /// <summary>Whether the gear stands a quarter round when its state is set.</summary>
    protected abstract bool TurnedWhenSet { get; }

    public void OnContactEnter(Collider other)
    {
        var angle = isColl == TurnedWhenSet ? Quarter : 0;
        Axis.Node.TweenRotate(angle, TurnSeconds).OnComplete(() => isColl = !isColl);
    }
}

/// <summary>A gear whose passage is open while it stands straight, after its first knock.</summary>
public sealed class GearCollision : GateGear
{
    protected override bool TurnedWhenSet => true;
}

/// <summary>A gear whose passage is open while it stands a quarter round.</summary>
public sealed class GearCollision1 : GateGear
{
    protected override bool TurnedWhenSet => false;
}
