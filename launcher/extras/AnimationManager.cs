namespace Game;

/// <summary>Plays the animation that clears a piece away, and then removes the piece's picture.</summary>
public sealed class AnimationManager : Component
{
    [Required] public Clip clearAnimation = null!;

    public static AnimationManager? Instance => Node.FindActive(nameof(AnimationManager))?.GetComponent<AnimationManager>();

    /// <summary>Whether anything has been cleared yet.</summary>
    public bool IsClearing { get; private set; }

    public void CallPlayCrashAnim(Node piece)
    {
        IsClearing = true;
        piece.GetComponent<Animator>()?.Play(clearAnimation.Name);
        CallAfter(clearAnimation.Length, () =>
        {
            var picture = piece.OrNull()?.Find("JewelPicture");
            picture?.SetParent(null);
            picture?.Destroy();
        });
    }
}
