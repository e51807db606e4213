namespace Game;

[Names(ContentKind.Sound)]
public enum SoundName
{
    bgm,
    button,
}

/// <summary>The launcher's music and button sound.</summary>
public sealed class SoundManager : SoundPlayer<SoundName>
{
    public static SoundManager Instance => Hosted<SoundManager>.On(static () => GameManager.Instance.Node);

    protected override bool IsSoundOn => DataManager.IsOpenSound;

    public static void BtnEffect() => Instance.PlayButtonEffect();

    public void PlayButtonEffect() => PlayEffect(SoundName.button);

    /// <summary>Plays a clip on the second source, unless it is playing there already.</summary>
    public void PlayLoopEffect(SoundName name)
    {
        if (IsSoundOn && !(m_ASEffect.IsPlaying && m_ASEffect.Clip == Clip(name)))
        {
            m_ASEffect.Clip = Clip(name);
            m_ASEffect.Play();
        }
    }

    protected override AudioClip? LoadClip(string name) =>
        AssetBundleManager.Instance.LoadAsset<AudioClip>(AssetBundleNames.startsounds, name);
}
