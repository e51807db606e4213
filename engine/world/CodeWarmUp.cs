using System.Reflection;

namespace Velmora.Engine;

/// <summary>
/// Compiles assemblies' code on a background thread, so that a room's first handlers do not hold a frame while the runtime
/// compiles them, and learns the components' shapes that templates need. The generic code that this code calls over value
/// types is compiled with it; generic code reached only through reflection or shared code is left to the runtime.
/// </summary>
public sealed class CodeWarmUp : IDisposable
{
    private const BindingFlags Declared =
        BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static | BindingFlags.DeclaredOnly;

    private const MethodImplAttributes NotCompiled = MethodImplAttributes.InternalCall | MethodImplAttributes.Runtime;

    private readonly HashSet<Assembly> _begun = [];
    private readonly CancellationTokenSource _stopping = new();

    /// <summary>Done once every assembly begun so far is compiled.</summary>
    public Task Warming { get; private set; } = Task.CompletedTask;

    /// <summary>
    /// Compiles the assemblies not begun before, one after another, after any begun before. The engine's brings the physics
    /// library that it drives, whose code otherwise compiles in the step in which a room's first body moves.
    /// </summary>
    public void Begin(params Assembly[] assemblies)
    {
        var fresh = assemblies.SelectMany(WithLibraries).Where(_begun.Add).ToList();
        if (fresh.Count > 0)
        {
            var stopping = _stopping.Token;
            Warming = Warming.ContinueWith(
                _ => Compile(fresh, stopping),
                stopping,
                TaskContinuationOptions.LongRunning,
                TaskScheduler.Default);
        }
    }

    public void Dispose() => _stopping.Cancel();

    private static IEnumerable<Assembly> WithLibraries(Assembly assembly) =>
        assembly == typeof(World).Assembly ? [assembly, PhysicsScene.LibraryCode] : [assembly];

    private static void Compile(List<Assembly> assemblies, CancellationToken stopping)
    {
        using var callees = new GenericCallees();
        assemblies.ForEach(assembly => Compile(assembly, callees, stopping));
    }

    private static void Compile(Assembly assembly, GenericCallees callees, CancellationToken stopping)
    {
        foreach (var type in Loadable(assembly).Where(type => !type.ContainsGenericParameters))
        {
            if (stopping.IsCancellationRequested)
            {
                return;
            }

            foreach (var method in DeclaredMethods.Of(type).Where(IsCompilable))
            {
                Prepare(type, method, callees);
            }

            foreach (var (method, instantiation) in InheritedFromGenerics(type))
            {
                Prepare(method, instantiation, callees);
            }

            if (TemplateForm.IsComponent(type))
            {
                LearnForTemplates(type);
            }
        }
    }

    // A template that makes the first copy of a component looks up what it can set and bind on it.
    private static void LearnForTemplates(Type component)
    {
        _ = TemplateForm.Members(component);
        _ = TemplateForm.Handlers(component);
    }

    /// <summary>
    /// The methods of the type's generic bases as the type closes them, such as a shared room manager over a game's own
    /// names: nothing else compiles them before the runtime meets them in play. Each closed base is visited once per type
    /// that names it; a second visit finds the methods compiled.
    /// </summary>
    private static IEnumerable<(MethodBase Method, RuntimeTypeHandle[] Instantiation)> InheritedFromGenerics(Type type)
    {
        for (var ancestor = type.BaseType; ancestor is not null; ancestor = ancestor.BaseType)
        {
            if (!ancestor.IsConstructedGenericType || ancestor.ContainsGenericParameters)
            {
                continue;
            }

            var instantiation = ancestor.GenericTypeArguments.Select(argument => argument.TypeHandle).ToArray();
            foreach (var method in Compilable(ancestor))
            {
                yield return (method, instantiation);
            }
        }
    }

    private static IEnumerable<MethodBase> Compilable(Type type)
    {
        IEnumerable<MethodBase> methods = type.GetMethods(Declared);
        return methods.Concat(type.GetConstructors(Declared)).Where(method => !method.IsAbstract
            && !method.ContainsGenericParameters
            && (method.Attributes & MethodAttributes.PinvokeImpl) == 0
            && (method.MethodImplementationFlags & NotCompiled) == 0);
    }

    private static bool IsCompilable(DeclaredMethod method) => !method.IsGeneric
        && (method.Attributes & (MethodAttributes.Abstract | MethodAttributes.PinvokeImpl)) == 0
        && (method.ImplAttributes & NotCompiled) == 0;

    private static IEnumerable<Type> Loadable(Assembly assembly)
    {
        try
        {
            return assembly.GetTypes();
        }
        catch (ReflectionTypeLoadException partly)
        {
            return partly.Types.OfType<Type>();
        }
    }

    private static void Prepare(Type type, DeclaredMethod method, GenericCallees callees)
    {
        try
        {
            if (Precompile.Try(DeclaredMethods.Resolve(type, method)))
            {
                callees.Prepare(type.Module, method.Token, typeArguments: null, methodArguments: null);
            }
        }
        catch (Exception failure) when (Precompile.IsUncompilable(failure))
        {
        }
    }

    private static void Prepare(MethodBase method, RuntimeTypeHandle[] instantiation, GenericCallees callees)
    {
        if (Precompile.Try(method.MethodHandle, instantiation))
        {
            callees.Prepare(method.Module, method.MetadataToken, instantiation, methodArguments: null);
        }
    }
}
