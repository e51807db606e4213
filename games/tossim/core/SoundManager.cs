using Game;

namespace TS10;

/// <summary>One piece of music and two effects, under the launcher's sound switch.</summary>
public sealed class SoundManager : SoundPlayer<SoundName>
{
    public static SoundManager Instance => GameManager.Instance.m_SoundManager;

    protected override bool IsSoundOn => GameDataManager.IsOpenSound;

    public override void Init()
    {
        base.Init();
        PlayBGM(SoundName.bgm);
    }

    public void Play() => PlayBGM();

    public void Stop() => PauseBGM();

    public void PlayButtonEffect() => PlayOverMusic(SoundName.button);

    public void PlayGetItem() => PlayOverMusic(SoundName.pickup);

    protected override AudioClip? LoadClip(string name) =>
        AssetBundleManager.Instance.LoadAsset<AudioClip>(AssetBundleNames.ts10_sounds, name);

    /// <summary>Effects have a source of their own, so that they go on while the music is paused.</summary>
    private void PlayOverMusic(SoundName name)
    {
        if (IsSoundOn)
        {
            m_ASEffect.PlayOneShot(Clip(name));
        }
    }
}
