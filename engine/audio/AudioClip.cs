using System.Runtime.InteropServices;

namespace Velmora.Engine;

/// <summary>A sound: mono, 16 bits, at the mixer's rate.</summary>
public sealed class AudioClip : Asset
{
    private readonly ReadOnlyMemory<byte> _bytes;

    private AudioClip(ReadOnlyMemory<byte> bytes) => _bytes = bytes;

    public ReadOnlySpan<short> Samples => MemoryMarshal.Cast<byte, short>(_bytes.Span);

    /// <summary>In seconds.</summary>
    public float Length => (float)Samples.Length / AudioMixer.SampleRate;

    public static AudioClip FromBytes(string name, ReadOnlyMemory<byte> bytes) => new(bytes) { Name = name };

    /// <summary>The stored form of samples in [-1, 1].</summary>
    public static byte[] Encode(IEnumerable<float> samples)
    {
        short[] whole = [.. samples.Select(sample => (short)(Math.Clamp(sample, -1, 1) * short.MaxValue))];
        return MemoryMarshal.AsBytes<short>(whole).ToArray();
    }
}
