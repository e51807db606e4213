namespace TS10;

/// <summary>The game's clips.</summary>
[Names(ContentKind.Sound)]
public enum SoundName
{
    bgm,
    button,
    pickup,
}
