/// <summary>Templates that are built into the application, such as its pop-ups.</summary>
public static class BuiltInTemplate
{
    public static Node Instantiate(string path, Node? parent) =>
        Resources.Load<Template>(path)?.Instantiate(parent)
        ?? throw new InvalidOperationException($"\"{path}\" is not built in.");

    /// <summary>Makes a copy and gives the component on its root.</summary>
    public static T Open<T>(string path, Node? parent)
        where T : Component => Instantiate(path, parent).Require<T>();
}
