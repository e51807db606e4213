/*
 * Hides whether bytes come from memory or from a range of an open file; a null file handle means
 * memory. Slice narrows the range without reading, and the other methods fetch through it. Each
 * file read names its own offset, so threads share no file position.
 */
using Microsoft.Win32.SafeHandles;

namespace Velmora.Engine;

/// <summary>Bytes that lie in memory, or in an open file from which any thread can fetch them when they are needed.</summary>
internal readonly struct StoredBytes
{
    private readonly ReadOnlyMemory<byte> _memory;
    private readonly SafeFileHandle? _file;
    private readonly long _offset;

    public StoredBytes(ReadOnlyMemory<byte> memory)
    {
        _memory = memory;
        Length = memory.Length;
    }

    public StoredBytes(SafeFileHandle file, long offset, int length)
    {
        _file = file;
        _offset = offset;
        Length = length;
    }

    public int Length { get; }

    public StoredBytes Slice(int start, int length) =>
        _file is null ? new(_memory.Slice(start, length)) : new(_file, _offset + start, length);

    /// <summary>
    /// Memory is handed out without a copy, while file bytes are read anew into a fresh array at
    /// each call.
    /// </summary>
    public ReadOnlyMemory<byte> Read()
    {
        if (_file is null)
        {
            return _memory;
        }

        var bytes = new byte[Length];
        ReadInto(bytes);
        return bytes;
    }

    public bool StartsWith(ReadOnlySpan<byte> prefix)
    {
        if (Length < prefix.Length)
        {
            return false;
        }

        Span<byte> start = stackalloc byte[prefix.Length];
        Slice(0, prefix.Length).ReadInto(start);
        return start.SequenceEqual(prefix);
    }

    /// <summary>
    /// The target must hold at least Length bytes.
    /// </summary>
    public void ReadInto(Span<byte> target)
    {
        if (_file is null)
        {
            _memory.Span.CopyTo(target);
            return;
        }

        // One read may bring less than was asked, say 60 of 100 bytes and then 40. A count of zero
        // means the file has ended early, and without the throw the loop would never finish.
        for (var done = 0; done < Length;)
        {
            var count = RandomAccess.Read(_file, target[done..Length], _offset + done);
            done += count > 0 ? count : throw new EndOfStreamException("A bundle was cut off while it was in use.");
        }
    }
}
