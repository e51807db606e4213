/*
 * Stores a sprite as the raw memory of this record, then the picture, then perhaps a half-size
 * copy. Before and ReadSprite must agree, so the order and types of the fields are the file
 * format.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Velmora.Engine;

/// <summary>What a bundle stores in front of a sprite's encoded picture, which a half-size copy may follow.</summary>
public readonly record struct SpriteHeader(
    int Width, int Height, int PictureBytes, float Density, Vector2 SheetPosition, Vector2 Pivot, Insets Border)
{
    public byte[] Before(byte[] picture, byte[] halfCopy) => [.. MemoryMarshal.AsBytes([this]), .. picture, .. halfCopy];

    internal static Sprite ReadSprite(string name, StoredBytes bytes)
    {
        var start = Unsafe.SizeOf<SpriteHeader>();
        // Only the header is fetched here; the pictures are passed on as unread slices.
        var header = MemoryMarshal.Read<SpriteHeader>(bytes.Slice(0, start).Read().Span);
        var end = start + header.PictureBytes;
        var size = new Vector2(header.Width, header.Height) / header.Density;
        var texture = new Texture(size, header.Density, bytes.Slice(start, header.PictureBytes)) { Name = name };
        // The copy's length is not stored but is all that remains: 1000 bytes with a picture
        // ending at 800 leave 200.
        if (end < bytes.Length)
        {
            texture.AddHalfCopy(bytes.Slice(end, bytes.Length - end));
        }

        return new Sprite(name, texture) { Pivot = header.Pivot, Border = header.Border, SheetPosition = header.SheetPosition };
    }
}
