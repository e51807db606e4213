/*
 * Guards the structure of the whole code base with three tests. The first reads the project files
 * under the checkout and compares their references with the layer order; the other two inspect the
 * loaded layer assemblies by reflection, for outside libraries and for changeable static fields.
 * The rules live in FromTheBottom, ProcessWide and the expected library list, so a deliberate
 * change to the architecture has to be entered there.
 */
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Text.Json;
using System.Xml.Linq;
using Velmora.Tools;

namespace Velmora.Tests;

public sealed class ArchitectureTests
{
    private const BindingFlags Statics =
        BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    /// <summary>
    /// The order is the rule itself: a layer may refer only to names that stand before its own. Kit
    /// may use engine and foundation, but not launcher, nor another kit project.
    /// </summary>
    private static readonly string[] FromTheBottom =
        ["engine", "foundation", "kit", "launcher", "games", "app", "tools", "desktop"];

    /// <summary>The world's own slot, and the caches whose answers never change.</summary>
    private static readonly string[] ProcessWide =
    [
        "World.Running", "DataMember.Known", "DeclaredMethods.Readers", "Fonts.Faces", "Fonts.Glyphs", "Fonts.Opened",
        "LifeCycle.UpdatingTypes", "ObjectLayout.FieldsByType", "ObjectLayout.HasBlankConstructor",
        "ObjectLayout.ElementsByType", "Shaders.Compiled", "TemplateForm.MembersByType",
        "TemplateForm.ComponentsByName", "TemplateForm.HandlersByType", "TemplateForm.NumberRowsByType",
    ];

    [Fact]
    public void EveryProjectRefersOnlyToTheLayersBelowIt()
    {
        // Each fault is one forbidden reference. The layer of a target is the first folder of its
        // path relative to the checkout, and TakeWhile yields the layers below the referring one.
        // Tools has a further rule: even a higher layer may refer to it only with
        // ReferenceOutputAssembly set to "false", which builds the project without linking it. The
        // bench project is exempt.
        var faults =
            from layer in FromTheBottom
            from project in Directory.GetFiles(Path.Combine(Checkout.Root, layer), "*.csproj", SearchOption.AllDirectories)
            where Path.GetFileName(project) != "Velmora.Bench.csproj"
            from reference in XDocument.Load(project).Descendants("ProjectReference")
            let target = Path.GetFullPath(reference.Attribute("Include")!.Value, Path.GetDirectoryName(project)!)
            let used = Path.GetRelativePath(Checkout.Root, target).Split(Path.DirectorySeparatorChar)[0]
            let isLinked = reference.Attribute("ReferenceOutputAssembly")?.Value != "false"
            where !FromTheBottom.TakeWhile(lower => lower != layer).Contains(used) || (used == "tools" && isLinked)
            select $"{project} refers to {target}";

        Assert.Empty(faults);
    }

    [Fact]
    public void OnlyTheDesktopKnowsTheWindowAndNothingThatShipsReadsSources()
    {
        // Reads the references recorded in the compiled assemblies, not the project files, and
        // drops the platform's and the solution's own by name prefix.
        var libraries = Layers.All.SelectMany(layer => layer.GetReferencedAssemblies())
            .Select(library => library.Name!)
            .Where(name => !name.StartsWith("System") && !name.StartsWith("Microsoft.") && !name.StartsWith("Velmora."));

        // The match is exact, so the test fails when a library is added and also when one of these
        // two is no longer referenced.
        Assert.Equal(["Aether.Physics2D", "SkiaSharp"], libraries.Distinct().Order());
    }

    [Fact]
    public void NoStateIsStatic()
    {
        // Collects static fields that could hold state, leaving out compiler-generated types,
        // generated regular expressions and JSON serializer contexts. Constants pass, and so do
        // readonly fields whose type IsConstant accepts: a private readonly int[] passes, while a
        // public one or a readonly List<int> is reported, since its contents can change.
        var changeable =
            from type in Layers.All.SelectMany(layer => layer.GetTypes())
            where !type.IsDefined(typeof(CompilerGeneratedAttribute)) && type.DeclaringType?.Name.StartsWith('<') != true
            where !type.FullName!.StartsWith("System.Text.RegularExpressions.Generated")
                && !type.IsAssignableTo(typeof(System.Text.Json.Serialization.JsonSerializerContext))
            from field in type.GetFields(Statics)
            where !field.IsLiteral && !(field.IsInitOnly && IsConstant(field.FieldType, field.IsPrivate))
            select $"{type.Name}.{field.Name}";

        // Exemptions match on the type's simple name and the field's name, so renaming either
        // means changing ProcessWide as well.
        var faults = changeable.Except(ProcessWide).Order().ToList();
        // Assert.True is used so that the failure message lists the offending fields.
        Assert.True(faults.Count == 0, string.Join(", ", faults));
    }

    /// <summary>A private array is how a table of constants is written. Our own types may have only constant fields.</summary>
    private static bool IsConstant(Type type, bool isPrivate) => type switch
    {
        { IsArray: true } => isPrivate && IsConstant(type.GetElementType()!, isPrivate),
        { IsValueType: true } => true,
        { IsGenericType: true, Name: var name } => name.StartsWith("IReadOnly") || name.StartsWith("Frozen")
            || name.StartsWith("Immutable") || name.StartsWith("SearchValues") || type.IsAssignableTo(typeof(Delegate)),
        _ when Layers.All.Contains(type.Assembly) => type
            .GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic)
            .All(field => field.IsInitOnly && IsConstant(field.FieldType, isPrivate)),
        _ => type == typeof(string) || type == typeof(JsonSerializerOptions) || type.IsAssignableTo(typeof(Delegate))
            || type.IsAssignableTo(typeof(System.Text.Encoding)),
    };
}
