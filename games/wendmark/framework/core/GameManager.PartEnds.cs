namespace Wendmark;

// The crossing from one part of a chapter into the next.
public sealed partial class GameManager
{
    private const float PartBlackSeconds = 1.5f;

    /// <summary>
    /// Fades to black, stores the part's flag as an operation and a chapter end, empties the bag and opens the next
    /// part's first scene to its music; then the black fades away.
    /// </summary>
    /// <param name="alsoStored">What else is kept or shown with the flag, before the next scene opens.</param>
    public static void CrossIntoPart(string partOver, SoundName music, MissionName next, Action? alsoStored = null) =>
        CrossInto(music, next, stored: () =>
        {
            GameDataManager.SaveOperationData(partOver);
            GameDataManager.SaveOverForChapter(partOver);
            alsoStored?.Invoke();
        });

    /// <summary>Fades to black, empties the bag (saying what stays behind) and opens a part's first scene to its music; then the black fades away.</summary>
    /// <param name="stored">What is kept in the black, before the bag empties.</param>
    /// <param name="opened">What follows once the scene has opened.</param>
    /// <param name="held">How long the screen stays black before anything changes.</param>
    public static void CrossInto(SoundName music, MissionName next, Action? stored = null, Action? opened = null, float held = 0)
    {
        void Cross()
        {
            stored?.Invoke();
            SoundManager.Instance.PlayBGM(music);
            LeaveBagBehind();
            MissionManager.Instance.OpenMission(next);
            opened?.Invoke();
            UIRoot.Instance.HideBlackEx(PartBlackSeconds);
        }

        UIRoot.Instance.ShowBlackEx(PartBlackSeconds, held > 0 ? () => CoroutineManager.Instance.DelayStart(held, Cross) : Cross);
    }
}
