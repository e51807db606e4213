/*
 * Plays fifty random gestures through the sitting's hand, then searches the screen for a spot that
 * takes input, and throws a WalkException if none turns up within sixty one-second waits. A
 * request to quit ends the gestures early and skips the search. The draws here share the one
 * Random passed in, so adding or reordering one changes what a given seed plays.
 */
namespace Velmora.Tools;

/// <summary>Taps and drags at random, and then demands that the game still answers.</summary>
public sealed class Monkey(Sitting sitting, Random random)
{
    private const int Actions = 50;
    private const double AimedShare = 0.7;
    private const double DragShare = 0.15;
    /// <summary>
    /// Scaled by the square of a draw below 1: a draw of 0.5 waits 0.2 seconds.
    /// </summary>
    private const float LongestPause = 0.8f;
    private const float LongestBlock = 60;
    private const float GridStep = 24;

    public void Run()
    {
        for (var i = 0; i < Actions && !sitting.World.QuitRequested; i++)
        {
            Act();

            // Mostly quick, to land taps in the middle of whatever the last one began.
            sitting.Hand.Wait(LongestPause * MathF.Pow(random.NextSingle(), 2));
        }

        if (!sitting.World.QuitRequested && !AnswersInTime())
        {
            throw new WalkException($"input stays blocked by {Sight.Top(Screen.Bounds.Center)?.Path ?? "nothing"}");
        }
    }

    private static bool AnythingAnswers()
    {
        // Probes the middle of each grid cell, at 12, 36, 60 and so on.
        for (var y = GridStep / 2; y < Screen.Height; y += GridStep)
        {
            for (var x = GridStep / 2; x < Screen.Width; x += GridStep)
            {
                if (Sight.Receiver(Sight.Top(new Vector2(x, y))) != null)
                {
                    return true;
                }
            }
        }

        return false;
    }

    private bool AnswersInTime()
    {
        for (var waited = 0; waited < LongestBlock; waited++)
        {
            sitting.Aim.FinishDialogue();
            if (AnythingAnswers())
            {
                return true;
            }

            sitting.Hand.Wait(1);
        }

        return false;
    }

    private void Act()
    {
        // An aimed action with no reachable target falls back to a random point.
        var point = (random.NextDouble() < AimedShare ? SomeTarget() : null) ?? Anywhere();
        if (random.NextDouble() < DragShare)
        {
            sitting.Hand.Drag(point, [Anywhere(), Anywhere()], random.NextSingle() / 4);
        }
        else
        {
            sitting.Hand.Tap(point);
        }
    }

    private Vector2 Anywhere() => new Vector2(random.NextSingle(), random.NextSingle()) * Screen.Size;

    private Vector2? SomeTarget()
    {
        var targets = NodePath.AllActive().Where(node => Sight.Receiver(node) == node).ToArray();
        // Taking the first match after a shuffle gives reachable targets equal chances, and the
        // lazy query stops there. The nullable cast makes an empty result null, not the point (0,
        // 0).
        random.Shuffle(targets);
        // Only what lies on the screen: a finger cannot reach a panel slid off its edge.
        return targets.Where(node => Screen.Bounds.Contains(Sight.Center(node)) && Sight.Receiver(Sight.Top(Sight.Center(node))) == node)
            .Select(node => (Vector2?)Sight.Center(node))
            .FirstOrDefault();
    }
}
