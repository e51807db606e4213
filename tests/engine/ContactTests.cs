/*
 * Places a small circle near a box, steps the world, moves the circle away and compares the
 * contact hooks heard with the expected ones.
 */
namespace Velmora.Tests.Engine;

public sealed class ContactTests
{
    [Theory]
    [InlineData(59, 0, 0, true)]
    [InlineData(61, 0, 0, false)]
    [InlineData(58, 58, 0, false)]
    [InlineData(79, 0, 45, true)]
    public void ACircleTouchesABoxAlongItsTrueOutline(float x, float y, float boxRotation, bool touches)
    {
        using var test = new TestWorld();
        _ = new Node("box") { Rotation = boxRotation }.AddComponent<BoxCollider>();
        var ball = new Node("ball") { LocalPosition = new(x, y), Size = new(20) };
        ball.AddComponent<CircleCollider>();
        var listener = ball.AddComponent<Listener>();
        // Two steps are needed: one for the enter, one for the stay.
        test.Step(2);
        ball.LocalPosition = new(500);
        test.Step(2);

        Assert.Equal(touches ? "enter box, stay, exit" : "", listener.Heard);
    }

    private sealed class Listener : Component, IContactEnter, IContactStay, IContactExit
    {
        public string Heard { get; private set; } = "";

        public void OnContactEnter(Collider other) => Heard += $"enter {other.Node.Name}";

        public void OnContactStay(Collider other) => Heard += ", stay";

        public void OnContactExit(Collider other) => Heard += ", exit";
    }
}
