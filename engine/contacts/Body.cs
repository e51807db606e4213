namespace Velmora.Engine;

/// <summary>
/// Makes its node move by a velocity, fall, and be held back by solid colliders. The solid colliders on this node and
/// below it are its shape. Speeds are in world units a second (see <see cref="Screen.UnitsPerWorldUnit"/>). It never turns.
/// </summary>
public sealed class Body : Component
{
    public BodyKind Kind = BodyKind.Dynamic;

    /// <summary>How strongly <see cref="Physics.Gravity"/> pulls it; 0 lets it float.</summary>
    public float GravityScale = 1;

    /// <summary>What an impulse is divided by, and how hard it pushes others.</summary>
    public float Mass = 1;

    private Vector2 _velocity;

    internal Simulated? Simulated { get; private set; }

    internal Vector2 PendingMove { get; private set; }

    /// <summary>World units a second.</summary>
    public Vector2 Velocity
    {
        get => Simulated?.Velocity ?? _velocity;
        set
        {
            _velocity = value;
            Simulated?.Velocity = value;
        }
    }

    /// <summary>Changes the velocity by <paramref name="impulse"/> divided by the mass.</summary>
    public void AddImpulse(Vector2 impulse) => Velocity += impulse / Mass;

    /// <summary>
    /// Moves it by so many world units in the next step, unless a solid collider is in the way: then it stops there and
    /// slides along it. Its own velocity stays as it was.
    /// </summary>
    public void MoveBy(Vector2 worldUnits) => PendingMove += worldUnits;

    internal void TakeMove() => PendingMove = default;

    internal void Attach(Simulated simulated)
    {
        Simulated = simulated;
        simulated.Velocity = _velocity;
    }

    internal Simulated? Detach()
    {
        var simulated = Simulated;
        _velocity = Velocity;
        Simulated = null;
        return simulated;
    }

    protected override void OnEnable() => World.State<Contacts>().Physics.Add(this);

    protected override void OnDisable() => World.State<Contacts>().Physics.Remove(this);
}
