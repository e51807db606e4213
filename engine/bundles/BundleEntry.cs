namespace Velmora.Engine;

public enum AssetKind : byte
{
    Text,
    Sprite,
    Template,
    Sound,
}

/// <summary>One asset as a bundle file stores it.</summary>
public sealed record BundleEntry(AssetKind Kind, string Name, ReadOnlyMemory<byte> Bytes);
