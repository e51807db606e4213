using System.Reflection;
using System.Runtime.CompilerServices;

namespace Velmora.Engine;

/// <summary>Compiles one method ahead of its first call.</summary>
internal static class Precompile
{
    /// <summary>
    /// A method that cannot be compiled ahead, such as one that names a type missing here, is left to the runtime, which
    /// reports it if it is ever called.
    /// </summary>
    /// <param name="instantiation">The declaring type's arguments, then the method's, where the method is generic.</param>
    /// <returns>Whether it was compiled.</returns>
    public static bool Try(RuntimeMethodHandle method, RuntimeTypeHandle[]? instantiation = null) =>
        Try(() => Compile(method, instantiation));

    /// <summary>The same for a method of a generic type's definition, closed by the type's arguments.</summary>
    public static bool TryClosing(RuntimeMethodHandle definition, RuntimeTypeHandle[] instantiation) =>
        Try(() => RuntimeHelpers.PrepareMethod(definition, instantiation));

    private static bool Try(Action compile)
    {
        try
        {
            compile();
            return true;
        }
        catch (Exception failure) when (IsUncompilable(failure))
        {
            return false;
        }
    }

    // The runtime compiles nothing ahead for a virtual method that has no entry point yet, and gives it one only when asked
    // or called: overrides and interface methods would otherwise compile in the frame that first calls them.
    private static void Compile(RuntimeMethodHandle method, RuntimeTypeHandle[]? instantiation)
    {
        _ = method.GetFunctionPointer();
        RuntimeHelpers.PrepareMethod(method, instantiation);
    }

    /// <summary>What resolving or compiling a method throws where it names what is missing or unsupported here.</summary>
    public static bool IsUncompilable(Exception failure) => failure is ArgumentException or TypeLoadException
        or BadImageFormatException or FileNotFoundException or MissingMethodException or InvalidProgramException
        or NotSupportedException;
}
