/*
 * Checks that code warmed up ahead of time runs without the JIT compiling anything. Each test
 * starts the warm-up on this assembly, awaits it, and then compares the runtime's count of
 * compiled methods before and after calling the nested sample types. Those types cover plain,
 * generic, inherited, virtual and interface methods, and stay private to this class so that no
 * other test calls them first.
 */
using System.Runtime;

namespace Velmora.Tests.Engine;

public sealed class CodeWarmUpTests
{
    [Fact]
    public async Task WarmedCodeAndTheGenericCodeItCallsOverValuesRunWithoutCompiling()
    {
        using var test = new TestWorld();
        var warmUp = test.World.State<CodeWarmUp>();
        warmUp.Begin(typeof(Fixture).Assembly, typeof(Fixture).Assembly);
        await warmUp.Warming.WaitAsync(TestContext.Current.CancellationToken);

        // The count is kept per thread, so compiling done by tests on other threads does not
        // disturb it. Nothing may be awaited between the two readings, or they could come from
        // different threads.
        var compiled = JitInfo.GetCompiledMethodCount(currentThread: true);
        var sum = Fixture.Sum(2, 3) + new Fixture().Twice(4) + Fixture.Same(3);
        Side[] sides = [Side.Left, Side.Right, Side.Left];
        var counted = Fixture.Distinct(sides);
        var compiledInPlay = JitInfo.GetCompiledMethodCount(currentThread: true) - compiled;
        // The sum is 5 + 8 + 3 = 16, and the three sides hold two distinct values.
        Assert.Equal((16, 2, 0L), (sum, counted, compiledInPlay));
    }

    [Fact]
    public async Task TheMethodsOfAGenericBaseAndItsClosuresAreCompiledAsTheTypeClosesIt()
    {
        using var test = new TestWorld();
        var warmUp = test.World.State<CodeWarmUp>();
        warmUp.Begin(typeof(Fixture).Assembly);
        await warmUp.Warming.WaitAsync(TestContext.Current.CancellationToken);

        var compiled = JitInfo.GetCompiledMethodCount(currentThread: true);
        var named = new Named();
        // With takesFirst false the second argument, Left, comes back.
        var picked = named.Pick(Side.Right, Side.Left, takesFirst: false);
        var counted = named.CountOf([Side.Left, Side.Right, Side.Left], Side.Left);
        var compiledInPlay = JitInfo.GetCompiledMethodCount(currentThread: true) - compiled;
        Assert.Equal((Side.Left, 2, 0L), (picked, counted, compiledInPlay));
    }

    [Fact]
    public async Task OverridesAndInterfaceMethodsAreCompiledAhead()
    {
        using var test = new TestWorld();
        var warmUp = test.World.State<CodeWarmUp>();
        warmUp.Begin(typeof(Fixture).Assembly);
        await warmUp.Warming.WaitAsync(TestContext.Current.CancellationToken);

        // Both objects are built before the first reading, so only the two calls through the base
        // class and the interface are measured.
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

        /// <summary>
        /// The lambda captures wanted, so the compiler puts it in a closure class that is generic
        /// over T as well; that class has to be compiled for Side too.
        /// </summary>
        public int CountOf(T[] items, T wanted) => items.Count(item => item.Equals(wanted));
    }

    /// <summary>
    /// Closes the generic base over Side without adding methods, so everything called on it is
    /// inherited.
    /// </summary>
    private sealed class Named : Chooser<Side>;

    private sealed class Fixture
    {
        public static int Sum(int a, int b) => a + b;

        public static T Same<T>(T value) => value;

        public static int Distinct(Side[] sides)
        {
            // A dictionary keyed by an enum needs library code made for that very value type,
            // which cannot be shared with other keys.
            var counts = new Dictionary<Side, int>();
            foreach (var side in sides)
            {
                counts[side] = counts.TryGetValue(side, out var count) ? count + 1 : 1;
            }

            return counts.Count;
        }

        public int Twice(int value) => value * 2;
    }
}
