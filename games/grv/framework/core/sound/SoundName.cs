namespace GRV;

/// <summary>The clips of the sound bundle.</summary>
[Names(ContentKind.Sound)]
public enum SoundName
{
    startbgm,
    bgm1,
    bgm2,
    bgm3,
    button,
    pickup,
    opendoorEffect,
    BeijingOperaClick,
    BeijingOperabgm,
    lastday_bgm,
    GetBadge,
    Gun,
    stamp,
    wrong,
}
