using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Velmora.Engine;

/// <summary>What a bundle stores in front of a sprite's encoded picture.</summary>
public readonly record struct SpriteHeader(
    int Width, int Height, float Density, Vector2 SheetPosition, Vector2 Pivot, Insets Border)
{
    public byte[] Before(ReadOnlySpan<byte> picture) => [.. MemoryMarshal.AsBytes([this]), .. picture];

    internal static Sprite ReadSprite(string name, ReadOnlyMemory<byte> bytes)
    {
        var header = MemoryMarshal.Read<SpriteHeader>(bytes.Span);
        var texture = Texture.FromEncoded(bytes[Unsafe.SizeOf<SpriteHeader>()..], header.Width, header.Height, header.Density);
        return new Sprite(name, texture) { Pivot = header.Pivot, Border = header.Border, SheetPosition = header.SheetPosition };
    }
}
