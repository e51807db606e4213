using System.Collections.Concurrent;
using System.Reflection;
using System.Reflection.Metadata;
using System.Reflection.Metadata.Ecma335;

namespace Velmora.Engine;

/// <summary>
/// The methods that a type itself declares, read from its assembly's metadata. Reflection lists a type's methods only all
/// at once, inherited ones included, as objects of its own that live as long as any member taken from that type: asked of
/// every component of the eight games, they held some 20 MB.
/// </summary>
internal static class DeclaredMethods
{
    private static readonly ConcurrentDictionary<Assembly, MetadataReader?> Readers = new();

    /// <summary>None for a type of an assembly built in memory, which has no metadata to read.</summary>
    public static IEnumerable<DeclaredMethod> Of(Type type)
    {
        var definition = type.IsConstructedGenericType ? type.GetGenericTypeDefinition() : type;
        if (MetadataOf(definition.Assembly) is not { } metadata)
        {
            yield break;
        }

        var declared = metadata.GetTypeDefinition(MetadataTokens.TypeDefinitionHandle(definition.MetadataToken));
        foreach (var handle in declared.GetMethods())
        {
            var method = metadata.GetMethodDefinition(handle);
            var signature = metadata.GetBlobReader(method.Signature);
            var header = signature.ReadSignatureHeader();
            if (header.IsGeneric)
            {
                signature.ReadCompressedInteger();
            }

            yield return new DeclaredMethod(
                MetadataTokens.GetToken(handle), method.Attributes, method.ImplAttributes,
                method.GetGenericParameters().Count > 0, signature.ReadCompressedInteger());
        }
    }

    /// <summary>None for an assembly built in memory.</summary>
    public static MetadataReader? MetadataOf(Assembly assembly) => Readers.GetOrAdd(assembly, ReaderOf);

    public static RuntimeMethodHandle Resolve(Type type, DeclaredMethod method) =>
        type.Module.ModuleHandle.ResolveMethodHandle(method.Token);

    private static unsafe MetadataReader? ReaderOf(Assembly assembly) =>
        assembly.TryGetRawMetadata(out var blob, out var length) ? new MetadataReader(blob, length) : null;
}

internal readonly record struct DeclaredMethod(
    int Token, MethodAttributes Attributes, MethodImplAttributes ImplAttributes, bool IsGeneric, int Parameters)
{
    public bool IsPublicInstance => (Attributes & MethodAttributes.MemberAccessMask) == MethodAttributes.Public
        && (Attributes & (MethodAttributes.Static | MethodAttributes.RTSpecialName)) == 0;
}
