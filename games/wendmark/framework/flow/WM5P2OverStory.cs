namespace Wendmark;

/// <summary>
/// The climb to the tower's round room, told as a picture story when the end of chapter 5 opens; the scene in the round
/// room plays once the story is over, or at once when it was seen before.
/// </summary>
public sealed class WM5P2OverStory : Component
{
    private const string FirstState = "VornLevel5AnimEnd";

    /// <summary>The climb, in pictures.</summary>
    [Required] public Window_Illustration m_story = null!;

    /// <summary>The scene in the round room.</summary>
    [Required] public ClipPlayer m_anim = null!;

    protected override void OnEnable()
    {
        m_story.SetCompleteAction(PlayRoundRoom);
        m_story.Open();
    }

    // The story brings the bag and the HUD back as it closes; the scene that follows plays without them.
    private void PlayRoundRoom()
    {
        UIRoot.Instance.HideUi();
        m_anim.Play(FirstState);
    }
}
