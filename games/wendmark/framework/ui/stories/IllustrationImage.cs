namespace Wendmark;

/// <summary>A picture of a picture story, with its subtitle ids; an empty id ends the picture.</summary>
public sealed class IllustrationImage : StoryPicture;
