namespace Carrowick;

/// <summary>The closing cut-scene, which ends in a slowly typed text. Ending 0 is the wrong one.</summary>
public sealed class IllustrationOver : EndingStory<IllustrationImage>;
