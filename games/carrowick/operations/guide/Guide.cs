namespace Carrowick;

/// <summary>The tutorial's spotlight. A step is stored in the settings once its tap has been made.</summary>
public sealed class Guide : TitledSpotlight
{
    public static Guide Instance => UIRoot.Instance.m_Guide;

    public void Init() => InitVeil(UIRoot.Instance.m_FullScreenSize);

    protected override string TextOf(string id) => LanguageManager.Instance.GetText(id);

    protected override void RecordStep(string step) => GameDataManager.SaveQuidData(step);
}
