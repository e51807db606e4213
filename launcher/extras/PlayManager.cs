namespace Game;

/// <summary>Shows a score and the steps that are left.</summary>
public sealed class PlayManager : Component
{
    private const int StepsAtStart = 20;

    [Required] public Text ScoreText = null!;

    [Required] public Text stepsText = null!;

    public int ScoreCount { get; private set; }

    public int StepsCount { get; private set; }

    /// <summary>Spends a step and scores its points.</summary>
    public void StepAndScore(int points) => Show(ScoreCount + points, StepsCount - 1);

    protected override void OnStart() => Show(0, StepsAtStart);

    private void Show(int score, int steps)
    {
        ScoreCount = score;
        StepsCount = steps;
        ScoreText.Value = score.ToString();
        stepsText.Value = steps.ToString();
    }
}
