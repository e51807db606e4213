namespace Game02;

/// <summary>A picture of a cut-scene, with its subtitles.</summary>
public sealed class IllustrationImage : Component
{
    /// <summary>Its subtitles, in order; at least one.</summary>
    [Names(ContentKind.Text)] public string[] m_subtitleId = [];

    public bool isTitleBgBig;

    /// <summary>White subtitles on a black band, instead of black on white.</summary>
    public bool isBlackBgColor;

    public Image m_image => Node.Require<Image>();
}
