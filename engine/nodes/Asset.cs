namespace Velmora.Engine;

/// <summary>Something made by the content build. Nodes share it; it is never copied with them.</summary>
public abstract class Asset
{
    public string Name { get; init; } = "";

    public override string ToString() => Name;
}
