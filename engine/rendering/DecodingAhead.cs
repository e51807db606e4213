using System.Runtime.InteropServices;

namespace Velmora.Engine;

/// <summary>
/// Starts decoding what is likely to be shown soon, within a budget: what is faded out or covered first, then the pictures of
/// switched-off nodes. Once each of them has been asked for, a frame that changed none of that asks for none again: the
/// cache keeps them all until the next look that does.
/// </summary>
internal sealed class DecodingAhead(PictureCache pictures)
{
    /// <summary>
    /// Pictures not shown yet decode two at a time, each in bands side by side, and leave the other workers to the frame's.
    /// </summary>
    public const int MostDecoding = 2;

    private readonly List<Texture> _toUpload = [];

    // What the last look went through, and whether every picture in the budget was taken then.
    private readonly List<(Texture Texture, int Version)> _hidden = [];
    private int _aheadVersion = -1;
    private float _density;
    private int _dropped;
    private bool _isSettled;

    /// <summary>The pictures asked for that may move to the graphics card before they are shown.</summary>
    public ReadOnlySpan<Texture> ToUpload => CollectionsMarshal.AsSpan(_toUpload);

    /// <param name="hidden">The pictures of the capture that are faded out or covered.</param>
    public void Look(ReadOnlySpan<Texture> hidden, PicturesAhead ahead)
    {
        if (_isSettled && IsUnchanged(hidden, ahead))
        {
            return;
        }

        pictures.StartKeepingAhead();
        _toUpload.Clear();
        var room = Renderer.PrefetchBytes;
        var hiddenTaken = Request(hidden, ahead, ref room, hasSizes: false);
        var aheadTaken = Request(ahead.Pictures, ahead, ref room, hasSizes: true);
        _isSettled = hiddenTaken && aheadTaken;
        Remember(hidden, ahead);
    }

    private bool IsUnchanged(ReadOnlySpan<Texture> hidden, PicturesAhead ahead)
    {
        if (ahead.Version != _aheadVersion || pictures.Density != _density || pictures.Dropped != _dropped
            || hidden.Length != _hidden.Count)
        {
            return false;
        }

        for (var i = 0; i < hidden.Length; i++)
        {
            if (hidden[i] != _hidden[i].Texture || hidden[i].Version != _hidden[i].Version)
            {
                return false;
            }
        }

        return true;
    }

    private void Remember(ReadOnlySpan<Texture> hidden, PicturesAhead ahead)
    {
        _hidden.Clear();
        foreach (var texture in hidden)
        {
            _hidden.Add((texture, texture.Version));
        }

        (_aheadVersion, _density, _dropped) = (ahead.Version, pictures.Density, pictures.Dropped);
    }

    /// <param name="hasSizes">
    /// Whether <see cref="PicturesAhead"/> knows how large the pictures are drawn, and so which can move to the graphics card
    /// without the mipmaps of those drawn small. Otherwise only the large ones move, which are never drawn small.
    /// </param>
    /// <returns>Whether every picture within the budget was taken, and none had to wait for a later look.</returns>
    private bool Request(ReadOnlySpan<Texture> candidates, PicturesAhead ahead, ref long room, bool hasSizes)
    {
        var isTaken = true;
        foreach (var picture in candidates)
        {
            var texture = picture.CopyFor(pictures.Density);
            room -= PictureCache.BytesOf(texture);
            if (room < 0)
            {
                return isTaken;
            }

            if (!pictures.RequestAhead(texture, MostDecoding, isKept: true))
            {
                isTaken = false;
                continue;
            }

            if (hasSizes ? !ahead.IsDrawnSmall(picture) : picture.IsLarge)
            {
                _toUpload.Add(texture);
            }
        }

        return isTaken;
    }
}
