namespace Velmora.Tools;

/// <summary>Fills variables into steps.</summary>
public static class Steps
{
    public const string It = "it";

    public static Yaml Fill(Yaml steps, Variables variables) => steps switch
    {
        YamlList list => list with { Values = [.. list.Values.Select(step => Fill(step, variables))] },
        YamlMap map => map.Entries.Aggregate(
            map, (filled, entry) => filled.With(entry.Key, Fill(entry.Value, Scope(map, entry.Key, variables)))),
        _ => variables.Fill(steps),
    };

    // Inside a repeat or a copy, $it is its own, and is filled when it runs.
    private static Variables Scope(YamlMap step, string key, Variables variables) =>
        key == "do" && (step["repeat"] != null || step["copy"] != null)
        ? variables.And(YamlMap.Of(It, new YamlText(step.Place, $"$({It})")))
        : variables;
}
