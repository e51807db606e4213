namespace Carrowick;

/// <summary>A picture of a cut-scene.</summary>
public sealed class IllustrationImage : StoryPicture;
