namespace GRV;

/// <summary>Shows a fixed text on its node, and follows changes of language.</summary>
public sealed class LanguageText : Component
{
    /// <summary>The text to show.</summary>
    [Names(ContentKind.Text)] public string m_LanguageKey = "";

    public void Refresh(object? arg = null) => GetComponent<Text>().SetText(m_LanguageKey);

    protected override void OnCreate() =>
        NotificationCenter.Instance.addObserver(Refresh, this, NotificationName.RefreshLanguage);

    protected override void OnEnable() => Refresh();

    protected override void OnDestroy() => NotificationCenter.Instance.RemoveObserver(this);
}
