namespace Carrowick;

/// <summary>A picture of a cut-scene.</summary>
public sealed class IllustrationImage : Component
{
    /// <summary>Its subtitles, in order.</summary>
    [Names(ContentKind.Text)] public string[] m_subtitleId = [];

    public Image m_image => Node.Require<Image>();
}
