namespace Game02;

/// <summary>A picture of a cut-scene, with its subtitles; at least one.</summary>
public sealed class IllustrationImage : StoryPicture
{
    public bool isTitleBgBig;

    /// <summary>White subtitles on a black band, instead of black on white.</summary>
    public bool isBlackBgColor;
}
