namespace Velmora.Kit.Steps;

/// <summary>A picture of a picture story, with the subtitles typed under it.</summary>
public class StoryPicture : Component
{
    /// <summary>Its subtitles, in order.</summary>
    [Names(ContentKind.Text)] public string[] m_subtitleId = [];

    public Image m_image => Node.Require<Image>();
}
