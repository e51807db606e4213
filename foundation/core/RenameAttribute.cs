/// <summary>A coloured label for a field in editing tools. It has no effect at run time.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class RenameAttribute(string name = "", string htmlColor = "#000000") : Attribute
{
    public readonly string name = name;
    public readonly string htmlColor = htmlColor;
}

/// <summary>A label for a field in editing tools. It has no effect at run time.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class RenameInEditorAttribute(string name) : Attribute
{
    public readonly string name = name;
}
