/*
 * Turns the assembly's embedded .sksl programs into Skia shaders that read a picture. Create finds
 * a program by name in a table shared by the whole process, which Compile fills on a miss, then
 * binds the caller's values and picture to a new shader. That shader is the caller's to dispose,
 * while compiled programs stay.
 */
using System.Collections.Concurrent;
using SkiaSharp;

namespace Velmora.Engine;

/// <summary>The programs in rendering/shaders, each compiled on first use.</summary>
internal static class Shaders
{
    /// <summary>The program of pictures drawn through a material; the others filter the whole screen.</summary>
    public const string Material = "picture";

    private const string Extension = ".sksl";

    /// <summary>
    /// Threads that miss together may each compile a name, but one result is kept; a failed compile
    /// throws and stores nothing.
    /// </summary>
    private static readonly ConcurrentDictionary<string, SKRuntimeEffect> Compiled = new();

    /// <summary>
    /// Resource names carry no namespace prefix: "blur.sksl" gives "blur", which Compile can open
    /// again.
    /// </summary>
    public static IEnumerable<string> ScreenFilters => typeof(Shaders).Assembly.GetManifestResourceNames()
        .Where(name => name.EndsWith(Extension, StringComparison.Ordinal))
        .Select(name => name[..^Extension.Length])
        .Where(name => name != Material);

    /// <summary>Every program reads one child shader named "picture".</summary>
    public static SKShader Create(string name, SKShader picture, params ReadOnlySpan<(string Name, float[] Value)> values)
    {
        var effect = Compiled.GetOrAdd(name, Compile);
        using var uniforms = new SKRuntimeEffectUniforms(effect);
        foreach (var (uniform, value) in values)
        {
            // One number is bound as a scalar, longer arrays whole.
            uniforms[uniform] = value is [var single] ? single : (SKRuntimeEffectUniform)value;
        }

        using var children = new SKRuntimeEffectChildren(effect) { ["picture"] = picture };
        return effect.ToShader(uniforms, children);
    }

    private static SKRuntimeEffect Compile(string name)
    {
        using var reader = new StreamReader(typeof(Shaders).Assembly.GetManifestResourceStream(name + Extension)!);
        return SKRuntimeEffect.CreateShader(reader.ReadToEnd(), out var errors)
            ?? throw new InvalidOperationException($"Shader {name}: {errors}");
    }
}
