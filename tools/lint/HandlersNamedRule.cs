using System.Reflection;
using Velmora.Kit;

namespace Velmora.Tools;

/// <summary>
/// Every method of a scene script that is marked <see cref="CalledByNameAttribute"/> is named by a key of the scene's templates,
/// or is "Pre" and such a key. A scene's templates are those in the folder of the file that holds its script, and below it.
/// Most keys rightly name no method, so the rule goes one way only.
/// </summary>
public static class HandlersNamedRule
{
    public static void Check(ProjectContent content)
    {
        var records = content.Inventory.Records;
        foreach (var (type, fields) in records.Where(record => MarkedHandlers(record.Type).Any()).DistinctBy(Scene))
        {
            var folder = Path.GetDirectoryName(fields.Place.File) + Path.DirectorySeparatorChar;
            var keys = records.Where(record => record.Fields.Place.File.StartsWith(folder, StringComparison.Ordinal))
                .SelectMany(record => Texts(record.Fields))
                .ToHashSet();
            foreach (var handler in MarkedHandlers(type).Where(name => !IsNamed(name, keys)))
            {
                content.Problems.Add(fields.Place, $"{type.Name}.{handler} is called by name, but no key of this scene names it");
            }
        }
    }

    private static (Type, string) Scene((Type Type, YamlMap Fields) record) => (record.Type, record.Fields.Place.File);

    private static IEnumerable<string> MarkedHandlers(Type type) => HandlerByName.Handlers(type).Values
        .Where(method => method.IsDefined(typeof(CalledByNameAttribute)))
        .Select(method => method.Name);

    private static bool IsNamed(string handler, HashSet<string> keys) =>
        keys.Contains(handler) || (handler.StartsWith(HandlerByName.Prefix, StringComparison.Ordinal)
            && keys.Contains(handler[HandlerByName.Prefix.Length..]));

    private static IEnumerable<string> Texts(Yaml value) => value switch
    {
        YamlText text => [text.Value],
        YamlList list => list.Values.SelectMany(Texts),
        YamlMap map => map.Entries.Values.SelectMany(Texts),
        _ => [],
    };
}
