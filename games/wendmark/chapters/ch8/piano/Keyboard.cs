namespace Wendmark;

/// <summary>The keys of the wind-up piano and of the music box: a highlight and a note for each.</summary>
public sealed class Keyboard(Image[] highlights, Image? firstKeyExtra, SoundName[] notes, Action<string> play)
{
    /// <summary>Lights a key and sounds its note.</summary>
    public void Sound(int key)
    {
        highlights.ElementAtOrDefault(key)?.Visiable();
        if (key == 0)
        {
            firstKeyExtra?.Visiable();
        }

        if (key >= 0 && key < notes.Length)
        {
            play(notes[key].ToString());
        }
    }

    /// <summary>Every key dark.</summary>
    public void Clear()
    {
        Array.ForEach(highlights, key => key.InVisiable());
        firstKeyExtra?.InVisiable();
    }
}
