using System.Runtime;

namespace Velmora.Tests.Engine;

public sealed class CodeWarmUpTests
{
    [Fact]
    public async Task WarmedCodeRunsWithoutCompilingAndGenericCodeIsCompiledWhenMet()
    {
        using var test = new TestWorld();
        var warmUp = test.World.State<CodeWarmUp>();
        warmUp.Begin(typeof(Fixture).Assembly, typeof(Fixture).Assembly);
        await warmUp.Warming.WaitAsync(TestContext.Current.CancellationToken);

        var compiled = JitInfo.GetCompiledMethodCount(currentThread: true);
        var sum = Fixture.Sum(2, 3) + new Fixture().Twice(4);
        var after = JitInfo.GetCompiledMethodCount(currentThread: true);
        var same = Fixture.Same(3);
        var generic = JitInfo.GetCompiledMethodCount(currentThread: true) - after;
        Assert.Equal((16, 0, 1), (sum + same, after - compiled, generic));
    }

    [Fact]
    public async Task TheMethodsOfAGenericBaseAreCompiledAsTheTypeClosesIt()
    {
        using var test = new TestWorld();
        var warmUp = test.World.State<CodeWarmUp>();
        warmUp.Begin(typeof(Fixture).Assembly);
        await warmUp.Warming.WaitAsync(TestContext.Current.CancellationToken);

        var compiled = JitInfo.GetCompiledMethodCount(currentThread: true);
        var picked = new Named().Pick(Side.Right, Side.Left, takesFirst: false);
        var compiledInPlay = JitInfo.GetCompiledMethodCount(currentThread: true) - compiled;
        Assert.Equal((Side.Left, 0L), (picked, compiledInPlay));
    }

    [Fact]
    public async Task OverridesAndInterfaceMethodsAreCompiledAhead()
    {
        using var test = new TestWorld();
        var warmUp = test.World.State<CodeWarmUp>();
        warmUp.Begin(typeof(Fixture).Assembly);
        await warmUp.Warming.WaitAsync(TestContext.Current.CancellationToken);

        Shape square = new Square();
        IMeasured measured = new Square();
        var compiled = JitInfo.GetCompiledMethodCount(currentThread: true);
        var sizes = (square.Area(3), measured.Perimeter(3));
        var compiledInPlay = JitInfo.GetCompiledMethodCount(currentThread: true) - compiled;
        Assert.Equal(((9f, 12f), 0L), (sizes, compiledInPlay));
    }

    private interface IMeasured
    {
        float Perimeter(float side);
    }

    private abstract class Shape
    {
        public virtual float Area(float side) => 0;
    }

    private sealed class Square : Shape, IMeasured
    {
        public override float Area(float side) => side * side;

        public float Perimeter(float side) => side * 4;
    }

    private enum Side
    {
        Left,
        Right,
    }

    private class Chooser<T>
        where T : struct, Enum
    {
        public T Pick(T first, T second, bool takesFirst) => takesFirst ? first : second;
    }

    private sealed class Named : Chooser<Side>;

    private sealed class Fixture
    {
        public static int Sum(int a, int b) => a + b;

        public static T Same<T>(T value) => value;

        public int Twice(int value) => value * 2;
    }
}
