/*
 * Loads the main scene behind a bar that eases toward the load's progress, and lets that scene
 * activate only once the bar shows 100%. Outside the loading scene no load begins, and OnUpdate
 * does nothing.
 */
namespace Game;

/// <summary>The first scene's progress bar, behind which the main scene loads.</summary>
public sealed class AsyncLoad : Component
{
    public const string LoadScene = "LoadScene";
    public const string GameScene = "GameScene";

    private const float SnapDistance = 0.01f;

    [Required] public ProgressBar LoadingSlider = null!;

    /// <summary>Shows the percentage.</summary>
    [Required] public Text LoadingText = null!;

    /// <summary>How fast the bar eases toward the real progress.</summary>
    public float _loadingSpeed = 1;

    private SceneLoad? operation;

    protected override void OnStart()
    {
        LoadingSlider.Value = 0;
        if (Scenes.ActiveName == LoadScene)
        {
            operation = Scenes.LoadAsync(GameScene);
            operation.AllowActivation = false;
        }
    }

    protected override void OnUpdate()
    {
        if (operation == null)
        {
            return;
        }

        var target = operation.Progress >= SceneLoad.HeldProgress ? 1 : operation.Progress;
        var eased = float.Lerp(LoadingSlider.Value, target, Math.Min(Time.Delta * _loadingSpeed, 1));
        // Easing only approaches its target and the percentage is cut to a whole number, so 0.992
        // would show 99%; within 0.01 of 1 the bar snaps to 1, which lets the scene activate.
        LoadingSlider.Value = Math.Abs(eased - target) < SnapDistance ? target : eased;

        var percent = (int)(LoadingSlider.Value * 100);
        LoadingText.Value = $"{percent}%";
        operation.AllowActivation = percent == 100;
    }
}
