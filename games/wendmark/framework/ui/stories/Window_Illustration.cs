namespace Wendmark;

/// <summary>A picture story of a scene or panel, which plays once and can be skipped after a question.</summary>
public sealed class Window_Illustration : PictureStory<IllustrationImage>
{
    protected override bool HidesBanner => false;
}
