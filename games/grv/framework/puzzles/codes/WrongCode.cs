/*
 * Lets a lock reject a wrong entry: the caller's cells blink, and its own clearing action runs
 * after one second, just before touch returns.
 */
namespace GRV;

/// <summary>The pause in which a wrong code blinks, and nothing can be typed.</summary>
internal static class WrongCode
{
    private const float BlinkSeconds = 0.6f;
    private const int Blinks = 4;
    private const float PauseSeconds = 1;

    public static void Reject(LockBase owner, IEnumerable<Text> cells, Action clear)
    {
        owner.CanTouch = false;
        SoundManager.Instance.PlayEffect(SoundName.wrong);
        foreach (var cell in cells)
        {
            cell.RunBlink(BlinkSeconds, Blinks, null);
        }

        owner.DelayStart(PauseSeconds, () =>
        {
            // A lock opened during the pause shows its answer, which clearing would wipe.
            if (!owner.m_LockOpend)
            {
                clear();
            }

            owner.CanTouch = true;
        });
    }
}
