namespace Carrowick;

/// <summary>A cut-scene of pictures with typed subtitles, which plays once.</summary>
public sealed class Window_Illustration : PictureStory<IllustrationImage>;
