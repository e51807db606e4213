using System.Text.Json;

namespace Velmora.Engine;

/// <summary>A tree of nodes with their components, from which any number of copies can be made.</summary>
public sealed class Template : Asset
{
    private readonly ReadOnlyMemory<byte> _json;
    private readonly Bundle _bundle;

    internal Template(ReadOnlyMemory<byte> json, Bundle bundle)
    {
        _json = json;
        _bundle = bundle;
    }

    /// <summary>Makes a copy named "...(Clone)". Every field in it is set before the first component is created.</summary>
    public Node Instantiate(Node? parent = null)
    {
        using var document = JsonDocument.Parse(_json);
        var nodes = document.RootElement;
        var root = new TemplateReader(_bundle).Read(nodes, parent);
        root.Name += "(Clone)";
        root.SetActive(nodes[0].GetProperty(TemplateForm.Active).GetBoolean());
        return root;
    }

    /// <summary>Makes a copy and gives the component that its root must have.</summary>
    public T Instantiate<T>(Node? parent = null)
        where T : class => Instantiate(parent).Require<T>();
}
