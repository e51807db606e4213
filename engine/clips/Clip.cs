namespace Velmora.Engine;

/// <summary>A keyframe animation, written as data.</summary>
public sealed class Clip
{
    /// <summary>What a player or an animator calls it.</summary>
    public string Name = "";

    public List<ClipTrack> Tracks = [];

    public List<ClipEvent> Events = [];

    public bool Loop;

    /// <summary>Makes it last longer than its last key or event.</summary>
    public float MinLength;

    /// <summary>In seconds.</summary>
    public float Length =>
        Tracks.SelectMany(track => track.Keys).Select(key => key.X)
            .Concat(Events.Select(cue => cue.Time))
            .Append(MinLength)
            .Max();
}

/// <summary>Calls made when a clip passes a moment.</summary>
public sealed class ClipEvent
{
    public float Time;

    public EventList Call = new();
}
