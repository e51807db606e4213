namespace Velmora.Tools;

/// <summary>One YAML document that describes a node: a template, a resource, a scene, or a part for others to include.</summary>
public sealed class Part
{
    private static readonly string[] NamingKeys = ["template", "resource", "scene", "part"];

    public Part(YamlMap document)
    {
        string stem = ContentProject.Stem(document.Place.File);
        string? path = document["resource"]?.Text ?? (document["scene"] is { } scene ? Resources.ScenePrefix + scene.Text : null);
        Name = document["template"]?.Text ?? document["part"]?.Text ?? path?.Split('/')[^1] ?? stem;
        AssetName = path ?? Name;
        IsResource = path is not null;
        IsTemplate = document["template"] is not null;
        Parameters = document["params"]?.Map;
        Body = YamlMap.Of("name", new YamlText(document.Place, Name)).Merge(document.Without([.. NamingKeys, "params"]));
    }

    public string Name { get; }

    /// <summary>What code loads it by.</summary>
    public string AssetName { get; }

    public bool IsTemplate { get; }

    public bool IsResource { get; }

    public YamlMap? Parameters { get; }

    public YamlMap Body { get; }

    public bool Used { get; set; }
}
