namespace kelvaro;

/// <summary>A label of a fixed text, read again whenever it shows: the settings change the language without telling it.</summary>
public sealed class LanguageText : Component
{
    /// <summary>What it says.</summary>
    [Names(ContentKind.Text)] public string m_LanguageKey = "";

    /// <summary>The label.</summary>
    [Required] public Text m_Text = null!;

    public void Refresh(object? arg = null) => m_Text.SetText(m_LanguageKey);

    protected override void OnStart() => NotificationCenter.Instance.addObserver(Refresh, this, NotificationName.RefreshLanguage);

    protected override void OnEnable() => Refresh();

    protected override void OnDestroy() => NotificationCenter.Instance.RemoveObserver(this);
}
