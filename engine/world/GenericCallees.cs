using System.Reflection;
using System.Reflection.Metadata;
using System.Reflection.Metadata.Ecma335;
using System.Reflection.PortableExecutable;

namespace Velmora.Engine;

/// <summary>
/// Compiles the generic code that warmed methods call closed over value types, such as a dictionary keyed by a game's
/// names or a query over numbers, and what that code calls in turn. Compiling ahead cannot cover library code over another
/// assembly's types, and the runtime would compile it in the frame that first calls it. The calls are read from the
/// methods' IL in their assemblies' files; only the callees found are made into reflection objects, and none is kept.
/// </summary>
internal sealed class GenericCallees : IDisposable
{
    // Deep enough for a collection's inner helpers; below that lie the runtime's own, which are compiled ahead.
    private const int Depth = 4;
    private const MethodAttributes TypeInitializer = MethodAttributes.Static | MethodAttributes.RTSpecialName;

    private readonly Dictionary<Assembly, PEReader?> _images = [];
    private readonly HashSet<nint> _seen = [];
    private readonly HashSet<nint> _initialized = [];
    private readonly HashSet<nint> _made = [];

    /// <summary>Compiles what the method calls over value types, for the instantiation given, its type's then its own.</summary>
    public void Prepare(Module module, int method, RuntimeTypeHandle[]? typeArguments, RuntimeTypeHandle[]? methodArguments) =>
        Follow(module, method, typeArguments, methodArguments, Depth);

    public void Dispose()
    {
        foreach (var image in _images.Values)
        {
            image?.Dispose();
        }
    }

    private void Follow(Module module, int method, RuntimeTypeHandle[]? typeArguments, RuntimeTypeHandle[]? methodArguments,
        int depth)
    {
        if (DeclaredMethods.MetadataOf(module.Assembly) is not { } metadata || BodyOf(module.Assembly, metadata, method) is not { } body)
        {
            return;
        }

        foreach (var site in CallSites.Of(metadata, body))
        {
            try
            {
                Visit(module, metadata, site, typeArguments, methodArguments, depth);
            }
            catch (Exception failure) when (Precompile.IsUncompilable(failure))
            {
            }
        }
    }

    private void Visit(Module module, MetadataReader metadata, int site, RuntimeTypeHandle[]? typeArguments,
        RuntimeTypeHandle[]? methodArguments, int depth)
    {
        var handle = MetadataTokens.EntityHandle(site);
        var declaring = Type.GetTypeFromHandle(
            module.ModuleHandle.ResolveTypeHandle(DeclaringToken(metadata, handle), typeArguments, methodArguments))!;
        if (handle.Kind == HandleKind.MemberReference
            && metadata.GetMemberReference((MemberReferenceHandle)handle).GetKind() == MemberReferenceKind.Field)
        {
            InitializerOf(declaring, depth);
            return;
        }

        var callee = module.ModuleHandle.ResolveMethodHandle(site, typeArguments, methodArguments);
        if (!_seen.Add(callee.Value) || MethodBase.GetMethodFromHandle(callee, declaring.TypeHandle) is not { } found
            || found.IsAbstract || !IsOverValues(declaring, found) || !Precompile.Try(callee))
        {
            return;
        }

        if (depth == 0)
        {
            return;
        }

        var foundArguments = found.IsGenericMethod ? HandlesOf(found.GetGenericArguments()) : null;
        Follow(found.Module, found.MetadataToken, HandlesOf(declaring.GenericTypeArguments), foundArguments, depth - 1);
    }

    // A closure's cached delegates, and any generic type's statics, are made by its type initializer on first use.
    private void InitializerOf(Type type, int depth)
    {
        if (!type.IsConstructedGenericType || !_initialized.Add(type.TypeHandle.Value) || !IsOverValues(type.GenericTypeArguments))
        {
            return;
        }

        Declared(type, method => (method.Attributes & TypeInitializer) == TypeInitializer, depth);
        if (DefaultComparers.MadeBy(type) is { IsConstructedGenericType: true } comparer)
        {
            Made(comparer, depth);
        }
    }

    private void Made(Type type, int depth)
    {
        if (_made.Add(type.TypeHandle.Value))
        {
            Declared(type, IsOverride, depth);
        }
    }

    private void Declared(Type type, Func<DeclaredMethod, bool> chosen, int depth)
    {
        var arguments = HandlesOf(type.GenericTypeArguments);
        foreach (var method in DeclaredMethods.Of(type).Where(chosen))
        {
            if (Precompile.TryClosing(DeclaredMethods.Resolve(type, method), arguments) && depth > 0)
            {
                Follow(type.Module, method.Token, arguments, null, depth - 1);
            }
        }
    }

    // What a default comparer is asked through its base names no call of its own. The objects that followed code makes are
    // not walked so: that compiled thousands of methods that play never calls, and held their memory.
    private static bool IsOverride(DeclaredMethod method) => !method.IsGeneric
        && (method.Attributes & (MethodAttributes.Virtual | MethodAttributes.Abstract)) == MethodAttributes.Virtual;

    private static int DeclaringToken(MetadataReader metadata, EntityHandle site)
    {
        var member = site.Kind == HandleKind.MethodSpecification
            ? metadata.GetMethodSpecification((MethodSpecificationHandle)site).Method
            : site;
        return MetadataTokens.GetToken(member.Kind == HandleKind.MethodDefinition
            ? metadata.GetMethodDefinition((MethodDefinitionHandle)member).GetDeclaringType()
            : metadata.GetMemberReference((MemberReferenceHandle)member).Parent);
    }

    private MethodBodyBlock? BodyOf(Assembly assembly, MetadataReader metadata, int method)
    {
        var address = metadata.GetMethodDefinition(MetadataTokens.MethodDefinitionHandle(method)).RelativeVirtualAddress;
        if (address == 0)
        {
            return null;
        }

        if (!_images.TryGetValue(assembly, out var image))
        {
            image = assembly.Location.Length > 0 ? new PEReader(File.OpenRead(assembly.Location)) : null;
            _images[assembly] = image;
        }

        return image?.GetMethodBody(address);
    }

    // Code over reference types only is shared, and the shared copy is compiled ahead with its library.
    private static bool IsOverValues(Type declaring, MethodBase method) => IsOverValues(declaring.GenericTypeArguments)
        || (method.IsGenericMethod && IsOverValues(method.GetGenericArguments()));

    private static bool IsOverValues(Type[] arguments) => arguments.Any(argument => argument.IsValueType);

    private static RuntimeTypeHandle[] HandlesOf(Type[] types) => [.. types.Select(type => type.TypeHandle)];
}
