using Game;

namespace RWPN;

/// <summary>Two tracks of music and two effects.</summary>
public sealed class SoundManager : SoundPlayer<SoundName>
{
    public static SoundManager Instance => GameManager.Instance.m_SoundManager;

    /// <summary>Rooms clear this while they fill the bag on opening.</summary>
    public bool m_PlayItemSound { get; set; } = true;

    protected override bool IsSoundOn => GameDataManager.IsOpenSound;

    public override void Init()
    {
        base.Init();
        CallAfter(0, PlayTitleMusic);
    }

    public void ChangeBGM(int index)
    {
        if (index is 0 or 1)
        {
            PlayBGM(index == 0 ? SoundName.bgm : SoundName.bgm2);
        }
    }

    public void Play() => PlayBGM();

    public void Pause() => PauseBGM();

    public void Stop() => PauseBGM();

    /// <summary>Flips the shared sound switch, and lets the music follow.</summary>
    public void ToggleSound()
    {
        GameDataManager.IsOpenSound = !IsSoundOn;
        FollowSwitch();
    }

    public void PlayButtonEffect() => PlayEffect(SoundName.button);

    public void PlayGetItem()
    {
        if (m_PlayItemSound)
        {
            PlayEffect(SoundName.pickup);
        }
    }

    protected override AudioClip? LoadClip(string name) =>
        AssetBundleManager.Instance.LoadAsset<AudioClip>(AssetBundleNames.rwpn_sounds, name);

    /// <summary>A room that was opened straight away has chosen its track by now.</summary>
    private void PlayTitleMusic()
    {
        if (m_ASBGM.Clip == null)
        {
            PlayBGM(SoundName.bgm);
        }
    }
}
