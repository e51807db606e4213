namespace Scrpts.Game01;

/// <summary>Music and effects, by their names in the sound bundle, in the order of their numbers.</summary>
[Names(ContentKind.Sound)]
public enum SoundName
{
    bgm,
    button,
    pickup,
    footSteps,
    randomMusic,
    dirveCar,
    brakeCar,
    rollover,
    trafficCollision,
    PryWoodenFence,
    OpentheWoodenCase,
    Phonevideobackground,
    Lock,
    Put,
    knockOnWood,
    daggerLoose,
    fetchWater,
    waterPumping,
    river,
    ghostAppear,
    ghostAppearBgm,
    stoneMobile,
    ignition,
    putOutFire,
    LackElectricity,
    pourOil,
    engine,
    Irongate,
    Rotatingdisk,
    cut,
    stoneBridgeCollapsed,
    phonographLeft,
    phonographRight,
    Openthecoffin,
    TaijiRotation,
    OpenDrawer,
    Hedug,
    gear,
    jump,
    Amatch,
    explosion,
    Woodendoor,
    eighthTaiJiRotation,
    lastroom,
}

/// <summary>
/// Plays the game's sounds. Effects are heard over the music, on its source; the fire, the river and the steps loop on the
/// effect source, whose loop flag their callers set.
/// </summary>
public sealed class SoundManager : SoundPlayer<SoundName>
{
    public static SoundManager Instance => Hosted<SoundManager>.On(() => GameManager.Instance.Node);

    protected override bool IsSoundOn => GameDataManager.IsOpenSound;

    public void PlayButtonEffect() => PlayEffect(SoundName.button);

    /// <summary>Plays a clip on the effect source, unless it is the one playing there.</summary>
    public void PlayLoopEffect(SoundName name)
    {
        if (!IsSoundOn || Clip(name) is not { } clip || (m_ASEffect.IsPlaying && m_ASEffect.Clip == clip))
        {
            return;
        }

        m_ASEffect.Clip = clip;
        m_ASEffect.Play();
    }

    /// <summary>Ends a loop the game's way: the looping clip gives way to a single click.</summary>
    public void StopLoopEffect()
    {
        m_ASEffect.Loop = false;
        PlayLoopEffect(SoundName.button);
    }

    /// <summary>After the sound switch was flipped: the music and a looping effect rest or go on together.</summary>
    public void FollowSwitchWithLoops()
    {
        FollowSwitch();
        if (!IsSoundOn)
        {
            m_ASEffect.Pause();
        }
        else if (m_ASEffect.IsPaused)
        {
            m_ASEffect.Resume();
        }
    }

    protected override AudioClip? LoadClip(string name) =>
        Game.AssetBundleManager.Instance.LoadAsset<AudioClip>(Game.AssetBundleNames.bw_sounds, name);
}
