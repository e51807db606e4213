namespace RWPN;

/// <summary>The clips of the game's sound bundle.</summary>
[Names(ContentKind.Sound)]
public enum SoundName
{
    bgm,
    bgm2,
    button,
    pickup,
}
