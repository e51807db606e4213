namespace Wendmark;

/// <summary>Plays the game's music and effects; a new effect cuts the last, and a second source can loop.</summary>
public sealed class SoundManager : SoundPlayer<SoundName>
{
    public static SoundManager Instance => Hosted<SoundManager>.On(() => GameManager.Instance.Node);

    /// <summary>For engines, alarms and other long noises under the effects.</summary>
    public AudioSource m_ASEffect2 { get; private set; } = null!;

    protected override bool IsSoundOn => GameDataManager.IsOpenSound;

    protected override bool EffectCutsTheLast => true;

    /// <summary>The music comes back after a full-screen advert, for as long as this game runs.</summary>
    public override void Init()
    {
        base.Init();
        m_ASEffect2 = Node.AddComponent<AudioSource>();
        AdManager.OnAdClose = ResumeAfterAdvert;
    }

    public new void PlayEffect(SoundName name)
    {
        if (name != SoundName.nullbgm)
        {
            base.PlayEffect(name);
        }
    }

    public void StopBGM() => m_ASBGM.Stop();

    public void StopEffect() => m_ASEffect.Stop();

    public void PlayEffect2(SoundName name, bool loop)
    {
        if (name == SoundName.nullbgm || !IsSoundOn)
        {
            return;
        }

        m_ASEffect2.Stop();
        m_ASEffect2.Clip = Clip(name);
        m_ASEffect2.Loop = loop;
        m_ASEffect2.Play();
    }

    public void StopEffect2() => m_ASEffect2.Stop();

    public void PlayButtonEffect() => PlayEffect(SoundName.button);

    protected override AudioClip? LoadClip(string name) =>
        AssetBundleManager.Instance.LoadAsset<AudioClip>(AssetBundleNames.wendmarksounds, name);

    // The hook is the advert's, not the game's: it must not call into a game that has been left.
    protected override void OnDestroy()
    {
        if (AdManager.OnAdClose == ResumeAfterAdvert)
        {
            AdManager.OnAdClose = null;
        }
    }

    private void ResumeAfterAdvert()
    {
        Journal.Info("广告关闭了 播放背景音乐");
        PlayBGM();
    }
}
