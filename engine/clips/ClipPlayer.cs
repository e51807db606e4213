namespace Velmora.Engine;

/// <summary>Plays one of its clips at a time. It stops when it is disabled, and leaves the nodes as they then are.</summary>
public class ClipPlayer : Component
{
    /// <summary>The first is the default.</summary>
    public List<Clip> Clips = [];

    public bool PlayOnEnable;

    public float Speed = 1;

    private float _time;
    private float _length;
    private float _eventsDoneUntil;
    private int _plays;

    /// <summary>The clip that plays, or played last.</summary>
    public Clip? Current { get; private set; }

    public bool IsPlaying { get; private set; }

    public void Play() => Play(Clips.FirstOrDefault()?.Name ?? "");

    /// <summary>Plays the clip of this name from its start.</summary>
    public void Play(string name) => Play(name, from: 0);

    /// <summary>Plays from so many seconds in. Earlier events are not raised.</summary>
    public void Play(string name, float from)
    {
        if (Clips.Find(clip => clip.Name == name) is not { } found)
        {
            Journal.Error($"{this} has no clip \"{name}\".");
            return;
        }

        _plays++;
        Current = found;
        IsPlaying = true;
        _length = found.Length;
        _time = from;
        _eventsDoneUntil = MathF.BitDecrement(from);
        Show(found, from);
    }

    public void Stop() => IsPlaying = false;

    protected override void OnEnable()
    {
        if (PlayOnEnable)
        {
            Play();
        }
    }

    protected override void OnDisable() => Stop();

    protected override void OnUpdate()
    {
        if (!IsPlaying || Current is not { } clip)
        {
            return;
        }

        var play = _plays;
        _time += Time.Delta * Speed;
        IsPlaying = clip.Loop || _time < _length;
        Show(clip, Math.Min(_time, _length));
        RaiseEvents(clip, play);
        if (play == _plays && clip.Loop && _time >= _length)
        {
            _time = _length > 0 ? _time % _length : 0;
            _eventsDoneUntil = -1;
        }
    }

    private static void Show(Clip clip, float time)
    {
        foreach (var track in clip.Tracks)
        {
            track.Show(time);
        }
    }

    private void RaiseEvents(Clip clip, int play)
    {
        var (from, to) = (_eventsDoneUntil, _time);
        _eventsDoneUntil = to;
        foreach (var cue in clip.Events)
        {
            if (play == _plays && cue.Time > from && cue.Time <= to)
            {
                cue.Call.Invoke();
            }
        }
    }
}
