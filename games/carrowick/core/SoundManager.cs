namespace Carrowick;

/// <summary>Music and effects, by their names in the sound bundle.</summary>
[Names(ContentKind.Sound, Except = "nullbgm")]
public enum SoundName
{
    nullbgm,
    button,
    pickup,
    button2,
    manBgm,
    monitoring,
    touchPolice,
    tussle,
    washing,
    gameBg,
    gamePrisonBreakBg,
    shake_e,
    buzz,
}

/// <summary>Plays the game's sounds.</summary>
public sealed class SoundManager : SoundPlayer<SoundName>
{
    public static SoundManager Instance => Hosted<SoundManager>.On(() => GameManager.Instance.Node);

    protected override bool IsSoundOn => GameDataManager.IsOpenSound;

    public static void Click() => Instance.PlayEffect(SoundName.button);

    /// <summary>For a sound that a template may leave unset.</summary>
    public void PlayIfAny(SoundName name)
    {
        if (name != SoundName.nullbgm)
        {
            PlayEffect(name);
        }
    }

    /// <summary>Flips the player's sound switch; the click is heard only if it is on now.</summary>
    public void Toggle()
    {
        GameDataManager.IsOpenSound = !IsSoundOn;
        FollowSwitch();
        Click();
    }

    protected override AudioClip? LoadClip(string name) =>
        AssetBundleManager.Instance.LoadAsset<AudioClip>(AssetBundleNames.carrowicksounds, name);
}
