/*
 * Mirrors bodies and solid colliders into a physics library world and carries the resulting
 * positions back to the nodes. Add only lists a body; its library counterpart is made in the next
 * Step, which then matches fixtures to colliders, loads positions and velocities, runs the library
 * and moves the nodes. A solid collider for which no simulated body is found gets a static one of
 * its own. AddTouching reads the contacts that the latest library step left, so it belongs after
 * Step.
 */
using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Common;
using nkast.Aether.Physics2D.Dynamics;
using AetherBody = nkast.Aether.Physics2D.Dynamics.Body;
using AetherVector = nkast.Aether.Physics2D.Common.Vector2;
using AetherWorld = nkast.Aether.Physics2D.Dynamics.World;
using Vector2 = System.Numerics.Vector2;

namespace Velmora.Engine;

/// <summary>
/// Keeps the physics library's world in step with the bodies and solid colliders: nodes that scripts moved are put
/// there, gravity and scripted moves are added, the library steps, and dynamic bodies move their nodes.
/// </summary>
internal sealed class PhysicsScene
{
    // The library's own unit. Its bounce threshold of one unit a second would swallow the slow balls of the puzzles in
    // world units; at a tenth of one, it lies at ten screen units a second, and its top speed of two units a step at 1200.
    private const float LibraryUnitsPerWorldUnit = 10;

    private const float FixtureDensity = 1;
    private const float ShapeTolerance = 0.01f;

    private readonly AetherWorld _world = new(AetherVector.Zero);
    private readonly List<Body> _bodies = [];
    private readonly Dictionary<Collider, Solid> _solids = [];
    private readonly List<Collider> _gone = [];
    /// <summary>
    /// Filled by PrepareBodies and used up by FinishBodies in the same step; Kept is the velocity
    /// without the scripted move.
    /// </summary>
    private readonly List<(Simulated Body, Vector2 Kept, bool Moved)> _moves = [];

    public PhysicsScene()
    {
        // Contacts solved on other threads would make a run differ from the last.
        _world.ContactManager.VelocityConstraintsMultithreadThreshold = int.MaxValue;
        _world.ContactManager.PositionConstraintsMultithreadThreshold = int.MaxValue;
        _world.ContactManager.CollideMultithreadThreshold = int.MaxValue;
    }

    /// <summary>The physics library's own code.</summary>
    public static System.Reflection.Assembly LibraryCode => typeof(AetherWorld).Assembly;

    public Vector2 Gravity { get; set; } = Physics.EarthGravity;

    private bool IsIdle => _bodies.Count == 0 && _solids.Count == 0;

    public static AetherVector ToLibrary(Vector2 worldUnits) =>
        new(worldUnits.X * LibraryUnitsPerWorldUnit, worldUnits.Y * LibraryUnitsPerWorldUnit);

    public static Vector2 ToWorldUnits(AetherVector library) => new Vector2(library.X, library.Y) / LibraryUnitsPerWorldUnit;

    public void Add(Body body) => _bodies.Add(body);

    public void Remove(Body body)
    {
        _bodies.Remove(body);
        // Detach hands the last velocity back to the Body, which resumes with it if enabled again.
        // Entries in _solids that used this library body stay until the next step drops them.
        if (body.Detach() is { } simulated)
        {
            _world.Remove(simulated.Inner);
        }
    }

    public void Step(IReadOnlyList<Collider> colliders, float seconds)
    {
        // After the last solid collider goes, its entry in _solids keeps this false for one more
        // step, in which MatchSolids drops it.
        if (IsIdle && !HasSolid(colliders))
        {
            return;
        }

        foreach (var body in _bodies)
        {
            if (body.Simulated is null)
            {
                body.Attach(Simulate(body.Node, BodyType(body.Kind)));
            }
        }

        // Bodies must be attached by now: a collider whose Body had no Simulated yet would be
        // fixed to a static body instead.
        MatchSolids(colliders);
        PrepareBodies(seconds);
        _world.Step(seconds);
        FinishBodies();
    }

    /// <summary>Adds both orders of every pair of solid colliders that touch.</summary>
    public void AddTouching(List<(Collider, Collider, bool)> touching)
    {
        // The list's own enumerator would allocate in every step.
        var head = _world.ContactList;
        // The contact list is a ring and its head holds no contact, so the walk starts after the
        // head and ends on reaching it again.
        for (var contact = head.Next; contact != head; contact = contact.Next)
        {
            if (contact.IsTouching && contact.Enabled
                && contact.FixtureA.Tag is Collider a && contact.FixtureB.Tag is Collider b)
            {
                AddIfReporting(touching, a, b);
                AddIfReporting(touching, b, a);
            }
        }
    }

    private static bool HasSolid(IReadOnlyList<Collider> colliders)
    {
        for (var i = 0; i < colliders.Count; i++)
        {
            if (!colliders[i].IsTrigger)
            {
                return true;
            }
        }

        return false;
    }

    private static void AddIfReporting(List<(Collider, Collider, bool)> touching, Collider own, Collider other)
    {
        // Only the first collider's setting counts, so a silent collider still shows up as the
        // other one of a reporting collider.
        if (own.Reports)
        {
            touching.Add((own, other, true));
        }
    }

    private static BodyType BodyType(BodyKind kind) =>
        kind == BodyKind.Kinematic ? nkast.Aether.Physics2D.Dynamics.BodyType.Kinematic : nkast.Aether.Physics2D.Dynamics.BodyType.Dynamic;

    private Simulated Simulate(Node owner, BodyType type)
    {
        var inner = _world.CreateBody(AetherVector.Zero, 0, type);
        // The library angle stays 0 because a node's turn is already in the half axes of its
        // fixture's shape; turning the body too would count it twice.
        inner.FixedRotation = true;
        inner.SleepingAllowed = false;
        var simulated = new Simulated(inner, owner);
        simulated.FollowNode();
        return simulated;
    }

    private void MatchSolids(IReadOnlyList<Collider> colliders)
    {
        for (var i = 0; i < colliders.Count; i++)
        {
            if (!colliders[i].IsTrigger)
            {
                MatchSolid(colliders[i]);
            }
        }

        _gone.Clear();
        foreach (var collider in _solids.Keys)
        {
            // Catches colliders that were switched off, and so left the list, as well as those
            // that became triggers.
            if (collider.IsTrigger || !colliders.Contains(collider))
            {
                _gone.Add(collider);
            }
        }

        foreach (var collider in _gone)
        {
            Drop(collider);
        }
    }

    private void MatchSolid(Collider collider)
    {
        var body = collider.Node.GetComponentInParent<Body>();
        var owner = body?.Simulated;
        var shape = collider.Shape;
        // An unchanged fixture is kept, since replacing it would also throw away the contacts the
        // library holds for it.
        if (_solids.TryGetValue(collider, out var solid) && solid.Fits(owner, shape))
        {
            return;
        }

        Drop(collider);
        var simulated = owner ?? Simulate(collider.Node, nkast.Aether.Physics2D.Dynamics.BodyType.Static);
        // Measured from the body's node, not the collider's: a body at (100, 50) and a shape
        // centred on (130, 50) give (30, 0).
        var offset = shape.Center - simulated.Owner.WorldPosition;
        var fixture = simulated.Inner.CreateFixture(LibraryShape(shape, offset));
        fixture.Tag = collider;
        fixture.Friction = collider.Friction;
        fixture.Restitution = collider.Bounce;
        if (body is not null)
        {
            // Creating a fixture makes the library work out the mass anew from area and density,
            // so the body's own mass has to be set afterwards.
            simulated.Inner.Mass = body.Mass;
        }

        _solids[collider] = new Solid(simulated, owner is null, fixture, offset, shape, collider);
    }

    private void Drop(Collider collider)
    {
        // A collider seen for the first time has no entry, which lets MatchSolid call this
        // unconditionally.
        if (!_solids.Remove(collider, out var solid))
        {
            return;
        }

        if (solid.OwnsBody)
        {
            // A static body made for this one collider takes its fixture along.
            _world.Remove(solid.Body.Inner);
        }
        else if (solid.Body.Inner.World is not null)
        {
            solid.Body.Inner.Remove(solid.Fixture);
        }
    }

    private static Shape LibraryShape(ContactShape shape, Vector2 center)
    {
        if (shape.Radius > 0)
        {
            return new CircleShape(Library(shape.Radius), FixtureDensity) { Position = Library(center) };
        }

        Vector2[] corners =
        [
            center - shape.Right - shape.Up,
            center + shape.Right - shape.Up,
            center + shape.Right + shape.Up,
            center - shape.Right + shape.Up,
        ];
        return new PolygonShape(new Vertices(corners.Select(Library)), FixtureDensity);
    }

    private static float Library(float screenUnits) => Screen.ToWorldUnits(screenUnits) * LibraryUnitsPerWorldUnit;

    private static AetherVector Library(Vector2 screenUnits) => ToLibrary(Screen.ToWorldUnits(screenUnits));

    private void PrepareBodies(float seconds)
    {
        foreach (var solid in _solids.Values)
        {
            // These have no Body in the list below, so a static collider that a script moved is
            // put in its new place here.
            if (solid.OwnsBody)
            {
                solid.Body.FollowNode();
            }
        }

        _moves.Clear();
        foreach (var body in _bodies)
        {
            var simulated = body.Simulated!;
            simulated.FollowNode();
            var kept = simulated.Velocity;
            if (body.Kind == BodyKind.Dynamic)
            {
                // The library world is created with zero gravity, so the pull is added here,
                // scaled for each body: -9.81 over 0.1 seconds adds -0.981 to Y.
                kept += Gravity * body.GravityScale * seconds;
            }

            var moved = body.PendingMove != default && seconds > 0;
            // A scripted move is lent to the solver as extra speed, so that solid colliders can
            // stop it: 0.5 units in a step of 0.1 seconds adds 5 units a second.
            simulated.Velocity = moved ? kept + (body.PendingMove / seconds) : kept;
            body.TakeMove();
            _moves.Add((simulated, kept, moved));
        }
    }

    private void FinishBodies()
    {
        foreach (var (body, kept, moved) in _moves)
        {
            body.MoveNode();
            if (moved)
            {
                // Takes the lent speed away again, along with whatever the collisions of this step
                // did to the velocity.
                body.Velocity = kept;
            }
        }
    }

    private sealed record Solid(Simulated Body, bool OwnsBody, Fixture Fixture, Vector2 Offset, ContactShape Shape, Collider Source)
    {
        /// <summary>
        /// Copied when the fixture is made, so that Fits can notice a later change on the collider.
        /// </summary>
        private readonly float _friction = Source.Friction;
        private readonly float _bounce = Source.Bounce;

        /// <summary>
        /// The offset is relative to the owner's node, so a body that moves as a whole keeps its
        /// fixtures, while a child that shifts, turns or resizes gets a new one.
        /// </summary>
        public bool Fits(Simulated? owner, ContactShape shape) =>
            (OwnsBody ? owner is null : owner == Body)
            && _friction == Source.Friction && _bounce == Source.Bounce
            && Near(shape.Right, Shape.Right) && Near(shape.Up, Shape.Up)
            && Math.Abs(shape.Radius - Shape.Radius) < ShapeTolerance
            && Near(shape.Center - Body.Owner.WorldPosition, Offset);

        /// <summary>
        /// Compares squares to spare the root: a difference of (0.006, 0.006) gives 0.000072, below
        /// 0.0001, and passes; (0.008, 0.008) gives 0.000128 and fails.
        /// </summary>
        private static bool Near(Vector2 a, Vector2 b) => Vector2.DistanceSquared(a, b) < ShapeTolerance * ShapeTolerance;
    }
}
