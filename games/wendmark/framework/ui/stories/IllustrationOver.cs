namespace Wendmark;

/// <summary>The picture story of the last chapter, with its right and its wrong ending (0).</summary>
public sealed class IllustrationOver : EndingStory<IllustrationImage>;
