/*
 * Runs small scenes through the physics step and checks where bodies end up, how fast they move
 * and which contacts they report. Solid builds a non-trigger box, and Listener joins the contact
 * callbacks into one string, so a single comparison covers both their order and their number.
 * Velocities count world units of 100 screen units, while node positions are in screen units: a
 * speed of 0.5 covers 50 in a second.
 */
namespace Velmora.Tests.Engine;

public sealed class PhysicsTests
{
    private const float Near = 1.5f;

    [Fact]
    public void ABodyRestsOnASolidBoxAndFallsThroughItOnceItIsATrigger()
    {
        using var test = new TestWorld();
        var floor = Solid("floor", new(0, 0), new(400, 20));
        var crate = Solid("crate", new(0, 100), new(20, 20));
        crate.Node.AddComponent<Body>();
        var heard = crate.Node.AddComponent<Listener>();

        test.Run(2);
        // The floor's top is at 10 and the crate's half height is 10, so its centre rests at 20,
        // give or take Near.
        Assert.Equal(20, crate.Node.WorldPosition.Y, Near);
        Assert.Equal("enter floor (solid)", heard.Heard);

        floor.IsTrigger = true;
        test.Run(1);
        Assert.True(crate.Node.WorldPosition.Y < -100);
        // Turning the resting floor into a trigger ends the solid contact and begins a new one, so
        // an exit and a second enter come before the exit of the crate falling out below.
        Assert.Equal("enter floor (solid), exit floor, enter floor (trigger), exit floor", heard.Heard);
    }

    [Fact]
    public void ABallBouncesOffAWallAtTheMirroredAngleAndTheSameRunGivesTheSamePlace()
    {
        var first = BounceOffWall();
        var second = BounceOffWall();

        // The ball's edge meets the wall's face at x = 100 after 90 units, or 1.8 of the 4
        // seconds. With full bounce and no friction, only X changes sign.
        Assert.Equal(-0.5f, first.Velocity.X, 0.02f);
        Assert.Equal(0.5f, first.Velocity.Y, 0.02f);
        Assert.Equal("enter wall (solid), exit wall", first.Heard);
        // Compared without a tolerance: any state that leaks from one world into the next, or any
        // order that varies between runs, would show here.
        Assert.Equal(first.Place, second.Place);
    }

    [Fact]
    public void AMovedBodySlidesAlongAWallAndStopsInTheCorner()
    {
        using var test = new TestWorld();
        _ = Solid("ceiling", new(0, 100), new(400, 20));
        _ = Solid("side", new(150, 0), new(20, 400));
        var magnet = Solid("magnet", new(0, 60), new(20, 20));
        var body = magnet.Node.AddComponent<Body>();
        body.GravityScale = 0;
        var path = new List<Vector2>();

        for (var step = 0; step < 240; step++)
        {
            // A sixtieth of a world unit per step asks for 400 screen units on both axes over 240
            // steps, far more than the walls allow.
            body.MoveBy(new Vector2(1, 1) / 60);
            test.Step();
            path.Add(magnet.Node.WorldPosition);
        }

        var underCeiling = path.Where(place => place.Y > 79).ToList();
        // Climbing from 60 to 80 also carries the body about 20 to the right, which leaves some
        // 110 of sliding before it stops at x = 130.
        Assert.True(underCeiling.Last().X - underCeiling.First().X > 100, "it slides along the ceiling");
        Assert.Equal(new Vector2(130, 80), path[^1], (a, b) => Vector2.Distance(a, b) < Near);
        // MoveBy shifts the body without leaving it any velocity.
        Assert.Equal(Vector2.Zero, body.Velocity);
    }

    [Fact]
    public void AnImpulseIsDividedByTheMass()
    {
        using var test = new TestWorld();
        var body = new Node("ball").AddComponent<Body>();
        body.Mass = 2;
        body.GravityScale = 0;
        body.AddImpulse(new Vector2(1, 0));
        test.Run(1);

        Assert.Equal(new Vector2(0.5f, 0), body.Velocity);
        Assert.Equal(50, body.Node.WorldPosition.X, 0.5f);
    }

    /// <summary>
    /// A puzzle's ball rolls for minutes, and a step that changes nothing on the screen should allocate next to nothing: the
    /// physics library's own step takes under a hundred bytes, and the scene around it takes none.
    /// </summary>
    [Fact]
    public void AStepOfABodyRollingAlongASolidAllocatesNextToNothing()
    {
        const int Steps = 60;
        const int LibraryBytesPerStep = 100;
        using var test = new TestWorld();
        _ = Solid("floor", new(0, 0), new(4000, 20));
        var ball = new Node("ball") { LocalPosition = new(0, 20), Size = new(20) }.AddComponent<CircleCollider>();
        ball.IsTrigger = false;
        ball.Node.AddComponent<Body>().Velocity = new(0.5f, 0);
        // Lets the contact form and one-time allocations happen before measuring. At 50 units a
        // second the ball stays well within the floor's 2000 units to the right.
        test.Run(1);

        var before = GC.GetAllocatedBytesForCurrentThread();
        test.Step(Steps);

        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, Steps * LibraryBytesPerStep);
    }

    private static (Vector2 Velocity, Vector2 Place, string Heard) BounceOffWall()
    {
        using var test = new TestWorld();
        var wall = Solid("wall", new(110, 0), new(20, 600));
        wall.Friction = 0;
        var ball = new Node("ball") { Size = new(20) }.AddComponent<CircleCollider>();
        ball.IsTrigger = false;
        ball.Bounce = 1;
        var body = ball.Node.AddComponent<Body>();
        body.GravityScale = 0;
        body.Velocity = new(0.5f, 0.5f);
        var heard = ball.Node.AddComponent<Listener>();
        test.Run(4);
        return (body.Velocity, ball.Node.WorldPosition, heard.Heard);
    }

    private static BoxCollider Solid(string name, Vector2 place, Vector2 size)
    {
        var collider = new Node(name) { LocalPosition = place, Size = size }.AddComponent<BoxCollider>();
        collider.IsTrigger = false;
        return collider;
    }

    private sealed class Listener : Component, IContactEnter, IContactExit
    {
        public string Heard { get; private set; } = "";

        public void OnContactEnter(Collider other) =>
            Add($"enter {other.Node.Name} ({(other.IsTrigger ? "trigger" : "solid")})");

        public void OnContactExit(Collider other) => Add($"exit {other.Node.Name}");

        private void Add(string what) => Heard += Heard.Length == 0 ? what : ", " + what;
    }
}
