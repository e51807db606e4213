/// <summary>Settings records that are built into the application as JSON texts.</summary>
internal static class BuiltInRecord
{
    public static string? Text(string path) => Resources.Load<TextAsset>(path)?.Text;

    /// <summary>Null when the resource is missing or does not parse.</summary>
    public static T? Load<T>(string path)
        where T : class => Text(path) is { Length: > 0 } text ? JsonUtil.FromJson<T>(text, path) : null;
}
