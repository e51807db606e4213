using System.Reflection;

namespace Velmora.Kit;

/// <summary>
/// Calls a scene script's method by the key of the click target that was tapped, so that a scene offers handlers rather than
/// being wired to each target. Most keys have none, and that is no fault.
/// </summary>
public static class HandlerByName
{
    /// <summary>What a delayed target calls at once, before its key.</summary>
    public const string Prefix = "Pre";

    /// <summary>
    /// Calls the public method of exactly that name that takes nothing, on the script or, if static, on its class or a base.
    /// </summary>
    /// <returns>Whether there was one.</returns>
    public static bool Call(Component? script, string name)
    {
        if (script is null || !Handlers(script.GetType()).TryGetValue(name, out var method))
        {
            return false;
        }

        method.Invoke(method.IsStatic ? null : script, BindingFlags.DoNotWrapExceptions, null, null, null);
        return true;
    }

    /// <summary>
    /// With a delay, calls "Pre" + key at once, and the key on the scene that is current once the delay is over, after the
    /// change that the delay holds back; without one, the change and the key at once.
    /// </summary>
    /// <param name="owner">Holds the delayed call; it is dropped if the owner goes.</param>
    public static void CallDelayed(Component owner, float seconds, Func<Component?> scene, string key, Action change)
    {
        if (seconds <= 0)
        {
            change();
            Call(scene(), key);
            return;
        }

        owner.CallAfter(seconds, () =>
        {
            change();
            Call(scene(), key);
        });
        Call(scene(), Prefix + key);
    }

    /// <summary>The methods that can be called by name on a script of this class.</summary>
    public static IReadOnlyDictionary<string, MethodInfo> Handlers(Type type)
    {
        var statics = type.GetMethods(BindingFlags.Public | BindingFlags.Static | BindingFlags.FlattenHierarchy);
        return TemplateForm.Handlers(type)
            .Concat(statics)
            .Where(method => method.GetParameters().Length == 0 && !method.IsSpecialName && !method.IsGenericMethod)
            .OrderBy(method => Depth(type, method.DeclaringType!))
            .DistinctBy(method => method.Name)
            .ToDictionary(method => method.Name, StringComparer.Ordinal);
    }

    // A method that hides one of a base is the one meant.
    private static int Depth(Type type, Type declaring)
    {
        var depth = 0;
        for (var current = type; current != declaring && current != null; current = current.BaseType)
        {
            depth++;
        }

        return depth;
    }
}
