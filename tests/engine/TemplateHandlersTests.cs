/*
 * Compares the handlers TemplateForm.Handlers finds on a component type with a plain reflection
 * query, and checks that related types share the same MethodInfo objects. The nested classes
 * supply the cases: overloads, an override, a hiding method, a static one, a generic one, one with
 * two parameters and a generic base closed over string.
 */
using System.Reflection;

namespace Velmora.Tests.Engine;

public sealed class TemplateHandlersTests
{
    [Theory]
    [InlineData(typeof(Lamp))]
    [InlineData(typeof(DimLamp))]
    [InlineData(typeof(Switch))]
    public void AComponentsHandlersAreItsPublicMethodsAsReflectionListsThemOverridesHidingWhatTheyOverride(Type type)
    {
        // ToString stays in the list because Lamp overrides it and so declares it; Set, Same and
        // Reset drop out by parameter count, by being generic and by being static.
        var listed = type.GetMethods(BindingFlags.Instance | BindingFlags.Public)
            .Where(method => method.DeclaringType != typeof(object) && !method.IsGenericMethod && method.GetParameters().Length <= 1);

        Assert.Equal(Names(listed), Names(TemplateForm.Handlers(type)));
    }

    [Fact]
    public void ComponentsShareTheHandlersOfTheirBases()
    {
        MethodInfo Light(Type type) => TemplateForm.Handlers(type).Single(method => method.Name == nameof(Lamp.Light));
        MethodInfo Take(Type type) => TemplateForm.Handlers(type).Single(method => method.Name == nameof(Holder<int>.Take));

        // Reflection asked for Light on Switch itself returns another object than on Lamp, since
        // ReflectedType differs. Assert.Same therefore fails unless inherited handlers come from
        // the base type.
        Assert.Same(Light(typeof(Lamp)), Light(typeof(Switch)));
        Assert.Same(Take(typeof(Switch)), Take(typeof(OtherSwitch)));
        // Single would throw if the overridden Lamp.Light were listed beside DimLamp's own.
        Assert.Equal((typeof(DimLamp), typeof(string)), (Light(typeof(DimLamp)).DeclaringType, Take(typeof(Switch)).GetParameters()[0].ParameterType));
    }

    /// <summary>
    /// The declaring type tells DimLamp.Turn from the Lamp.Turn it hides. Sorting is needed because
    /// reflection promises no order.
    /// </summary>
    private static string[] Names(IEnumerable<MethodInfo> methods) => [.. methods
        .Select(method => $"{method.DeclaringType!.Name}.{method.Name}({string.Join(",", method.GetParameters().Select(parameter => parameter.ParameterType.Name))})")
        .Order(StringComparer.Ordinal)];

    private class Lamp : Component
    {
        public virtual void Light()
        {
        }

        public void Turn(int steps)
        {
        }

        public void Turn(string way)
        {
        }

        public void Set(int a, int b)
        {
        }

        public static void Reset()
        {
        }

        public override string ToString() => nameof(Lamp);

        public T Same<T>(T value) => value;
    }

    private sealed class DimLamp : Lamp
    {
        public override void Light()
        {
        }

        public new void Turn(int steps)
        {
        }
    }

    private class Holder<T> : Lamp
    {
        public void Take(T value)
        {
        }
    }

    private sealed class Switch : Holder<string>;

    private sealed class OtherSwitch : Holder<string>;
}
