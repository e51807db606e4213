/*
 * Mixes the voices of one recipe into a SoundTrack and encodes it. The constructor works out the
 * unit of time and, from the presence of a tempo, whether the recipe is music. Render then adds
 * each voice as tones or notes, applies reverb, folds or fades the end, and sets the level last.
 * The track and the noise source change along the way, so an instance serves for one render.
 */
namespace Velmora.Tools;

/// <summary>Turns a recipe into the stored form of an <see cref="AudioClip"/>.</summary>
public sealed class SoundRenderer
{
    private const float ShortestMusic = 20;
    private const float MusicLevel = 0.07f;
    private const float MusicWindow = 3;
    private const float EffectLevel = 0.14f;
    private const float EffectWindow = 0.1f;
    private const float DefaultEffectStep = 0.15f;

    private static readonly string[] ToneKeys =
    [
        "wave", "pitch", "at", "length", "attack", "hold", "lowpass", "highpass", "tremolo", "vibrato", "repeat", "every", "gain",
    ];

    private readonly SoundTrack _track = new();
    /// <summary>
    /// The fixed seed gives a recipe the same noise on each render, so a cached result matches a
    /// fresh one.
    /// </summary>
    private readonly Random _noise = new(1);
    private readonly YamlMap _recipe;

    // Music counts in beats, effects in seconds.
    private readonly float _unit;
    private readonly float? _musicLength;

    private SoundRenderer(YamlMap recipe)
    {
        _recipe = recipe.Only("voices", "tempo", "beats", "reverb", "loop");
        // Without a tempo this is 1, so times are seconds; a tempo of 120 gives 0.5 seconds a
        // beat.
        _unit = 60 / (recipe["tempo"]?.Number ?? 60);
        _musicLength = recipe["tempo"] == null ? null : recipe.Need("beats").Number * _unit;
        if (_musicLength is < ShortestMusic or float.PositiveInfinity)
        {
            throw recipe.Error($"music must last {ShortestMusic} seconds or more, not {_musicLength:0.#}");
        }
    }

    public static byte[] Render(Yaml recipe) => new SoundRenderer(recipe as YamlMap ?? YamlMap.Of("voices", recipe)).Render();

    private byte[] Render()
    {
        foreach (var voice in _recipe.Need("voices").Items.Select(item => item.Map))
        {
            Action<YamlMap, float, float> add = voice["instrument"] == null ? AddTone : AddNotes;
            add(voice, (voice["at"]?.Number ?? 0) * _unit, voice["gain"]?.Number ?? 1);
        }

        // Measured before the reverb lengthens the track, so a looping effect keeps its dry length
        // and the echoes fold over its start.
        var length = _track.Length > 0 ? _track.Length : throw _recipe.Error("this sound is empty");
        _track.Reverberate(_recipe["reverb"]?.Number ?? 0);
        if (_musicLength != null || _recipe["loop"]?.Flag == true)
        {
            _track.Fold(_musicLength ?? length);
        }
        else
        {
            _track.EndSoftly();
        }

        return _musicLength == null ? _track.Master(EffectLevel, EffectWindow) : _track.Master(MusicLevel, MusicWindow);
    }

    private void AddTone(YamlMap voice, float at, float gain)
    {
        var tone = new Tone(voice.Only(ToneKeys));
        for (var i = 0; i < (voice["repeat"]?.Integer ?? 1); i++)
        {
            _track.Add(tone.Play(_noise), at + (i == 0 ? 0 : i * voice.Need("every").Number * _unit), gain);
        }
    }

    private void AddNotes(YamlMap voice, float at, float gain)
    {
        var instrument = Instrument.Named(voice.Only("instrument", "notes", "step", "at", "gain").Need("instrument"));
        var chords = Notes.Read(voice.Need("notes"));
        var step = (voice["step"]?.Number ?? (_musicLength == null ? DefaultEffectStep : 1)) * _unit;
        // With a step of 0 the time would not advance, and the loop below would not end for music.
        if (step <= 0)
        {
            throw voice.Error("'step' must be above 0");
        }

        // Effects play their chords once, while music goes round them until its length is filled.
        // The eighth of a step absorbs rounding, which could otherwise start one more chord at the
        // very end.
        for (var i = 0; _musicLength == null ? i < chords.Count : at < _musicLength - (step / 8); i++)
        {
            var chord = chords[i % chords.Count];
            foreach (var pitch in chord.Pitches)
            {
                // Keeps the power of a chord near that of a single note: four pitches get half the
                // gain each.
                _track.Add(instrument.Play(pitch, chord.Steps * step), at, gain / MathF.Sqrt(chord.Pitches.Length));
            }

            at += chord.Steps * step;
        }
    }
}
