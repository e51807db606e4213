/*
 * Routes the music and the two effects through the base player, supplying it with the sound switch
 * and with clips loaded by name from one asset bundle.
 */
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
        // Requested as soon as the base setup has run, so callers need not start the music.
        PlayBGM(SoundName.bgm);
    }

    public void Play() => PlayBGM();

    public void Stop() => PauseBGM();

    public void PlayButtonEffect() => PlayOverMusic(Clip(SoundName.button));

    public void PlayGetItem() => PlayOverMusic(Clip(SoundName.pickup));

    protected override AudioClip? LoadClip(string name) =>
        AssetBundleManager.Instance.LoadAsset<AudioClip>(AssetBundleNames.ts10_sounds, name);
}
