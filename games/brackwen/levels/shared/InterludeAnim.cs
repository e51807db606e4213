namespace Scrpts.Game01;

/// <summary>A scene fades in from black, and the black is made ready for the next time.</summary>
public sealed class InterludeAnim : Component
{
    private const float FadeSeconds = 2;
    private const float ResetSeconds = 0.01f;

    /// <summary>The black, opaque in the template.</summary>
    [Required] public Image blackMask = null!;

    public bool isPlaying;

    public void PlayAnim()
    {
        isPlaying = true;
        blackMask.Node.SetActive(true);
        blackMask.TweenAlpha(0, FadeSeconds).OnComplete(() =>
        {
            isPlaying = false;
            blackMask.TweenAlpha(1, ResetSeconds).OnComplete(() => blackMask.Node.SetActive(false));
        });
    }
}
