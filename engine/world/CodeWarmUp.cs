using System.Reflection;
using System.Runtime.CompilerServices;

namespace Velmora.Engine;

/// <summary>
/// Compiles assemblies' code on a background thread, so that a room's first handlers do not hold a frame while the runtime
/// compiles them, and learns the components' shapes that templates need. Generic code is left to the runtime, which compiles
/// it for the types that it meets.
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
                _ => fresh.ForEach(assembly => Compile(assembly, stopping)),
                stopping,
                TaskContinuationOptions.LongRunning,
                TaskScheduler.Default);
        }
    }

    public void Dispose() => _stopping.Cancel();

    private static IEnumerable<Assembly> WithLibraries(Assembly assembly) =>
        assembly == typeof(World).Assembly ? [assembly, PhysicsScene.LibraryCode] : [assembly];

    private static void Compile(Assembly assembly, CancellationToken stopping)
    {
        foreach (var type in Loadable(assembly).Where(type => !type.ContainsGenericParameters))
        {
            if (stopping.IsCancellationRequested)
            {
                return;
            }

            foreach (var method in DeclaredMethods.Of(type).Where(IsCompilable))
            {
                Prepare(type, method);
            }

            foreach (var (method, instantiation) in InheritedFromGenerics(type))
            {
                Prepare(method, instantiation);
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

    private static void Prepare(Type type, DeclaredMethod method)
    {
        try
        {
            Compile(DeclaredMethods.Resolve(type, method));
        }
        catch (Exception failure) when (IsUncompilable(failure))
        {
        }
    }

    // A method that cannot be compiled ahead, such as one that names a type missing here, is left to the runtime, which
    // reports it if it is ever called.
    private static void Prepare(MethodBase method, RuntimeTypeHandle[]? instantiation = null)
    {
        try
        {
            Compile(method.MethodHandle, instantiation);
        }
        catch (Exception failure) when (IsUncompilable(failure))
        {
        }
    }

    // The runtime compiles nothing ahead for a virtual method that has no entry point yet, and gives it one only when asked
    // or called: overrides and interface methods would otherwise compile in the frame that first calls them.
    private static void Compile(RuntimeMethodHandle method, RuntimeTypeHandle[]? instantiation = null)
    {
        _ = method.GetFunctionPointer();
        RuntimeHelpers.PrepareMethod(method, instantiation);
    }

    private static bool IsUncompilable(Exception failure) => failure is ArgumentException or TypeLoadException
        or BadImageFormatException or FileNotFoundException or MissingMethodException or InvalidProgramException;
}
