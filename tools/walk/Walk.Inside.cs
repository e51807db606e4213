namespace Velmora.Tools;

// Cutting every step short. Each sitting finishes the step that the last cut interrupted, as a player who quit before it
// would, and then plays on until the next cut, a few frames into the next step: a quit, or a kill, after which the data
// folder holds its files as they stood at that frame. A player who finds that the way tried does not lead on may start
// again from where the cut left the game and take the next detour; one who meets a dead end a cut or two later may have
// taken the wrong way at an earlier cut, and takes the next from there. Only when no way leads on is it a dead end.
public sealed partial class Walk
{
    /// <summary>The latest frame at which the first cut falls, half a second; later ones fall within twice the mean step.</summary>
    private const int CutHorizon = 30;

    // The frames and steps played on towards cuts, for the length of a mean step.
    private long _stepFrames;
    private int _stepsTimed;

    /// <summary>How many cuts back a dead end may go to take another way from there.</summary>
    private const int CutsToGoBack = 3;

    private static readonly Detour[] Finishes = Enum.GetValues<Detour>();

    private int Horizon() => _stepsTimed == 0 ? CutHorizon : (int)Math.Max(2, 2 * _stepFrames / _stepsTimed);

    private IEnumerable<string> CutInsideEveryStep(DataFolder folder, Onlooker onlooker, int seed)
    {
        var random = new Random((seed * route.Beats.Count) + _first);
        var trail = new List<Attempt>();
        Cut? last = null;
        var at = FirstStep(_first);
        try
        {
            while (at is { } step)
            {
                trail.Add(new Attempt(step, last, new Cut(random.Next(1, Horizon() + 1), isKill: random.Next(2) == 0), folder));
                if (FinishOrGoBack(folder, onlooker, trail) is { } fault)
                {
                    _faults.Add(fault);
                    break;
                }

                (last, at) = (trail[^1].Next, trail[^1].Next.At);
                Forget(trail, from: 0, count: trail.Count - CutsToGoBack);
            }
        }
        finally
        {
            Forget(trail, from: 0, count: trail.Count);
        }

        return _faults;
    }

    /// <summary>
    /// Finishes the last attempt's step; where no way leads on, a way that led on from an earlier cut may have been the
    /// wrong one (a switch thrown twice, a piece moved twice), so the next way from there is taken, and the later cuts fall
    /// anew. Gives the first failure where none leads on.
    /// </summary>
    private string? FinishOrGoBack(DataFolder folder, Onlooker onlooker, List<Attempt> trail)
    {
        var fault = FinishThenCut(folder, onlooker, trail[^1]);
        var first = fault;
        while (fault != null && trail.FindLastIndex(attempt => attempt.CanTryAnother) is var earlier and >= 0)
        {
            Forget(trail, from: earlier + 1, count: trail.Count - earlier - 1);
            trail[earlier].Way++;
            fault = FinishThenCut(folder, onlooker, trail[earlier]);
        }

        return fault == null ? null : first;
    }

    private static void Forget(List<Attempt> trail, int from, int count)
    {
        if (count <= 0)
        {
            return;
        }

        trail.GetRange(from, count).ForEach(attempt => attempt.Dispose());
        trail.RemoveRange(from, count);
    }

    /// <summary>Gives the failures of the ways tried, or null once one leads on to the next cut or the route's end.</summary>
    private string? FinishThenCut(DataFolder folder, Onlooker onlooker, Attempt attempt)
    {
        var (step, last, next) = (attempt.Step, attempt.Last, attempt.Next);
        var after = last == null ? "" : $"after a {last.Kind} inside step {step.Step + 1} of {route.Beats[step.Index]}";
        var ways = WaysOn(onlooker, step, last).ToList();
        for (; attempt.Way < ways.Count; attempt.Way++)
        {
            var way = ways[attempt.Way];
            if (attempt.Way > 0)
            {
                Restore(attempt.Left, folder);
            }

            Place? finished = null;
            var fault = TrySit(folder, onlooker, $"{after}{way.Name}, ", sitting =>
            {
                finished = way.Finish(sitting);
                if (finished is { } done)
                {
                    PlayUntilCut(sitting, onlooker, done, next, folder);
                }
            });
            if (fault == null && finished != null)
            {
                attempt.Led(ways.Count);
                Count(next, folder);
                return null;
            }

            attempt.Faults.Add(fault ?? $"{after}{way.Name}: nothing to do");
        }

        return string.Join("\n- ", attempt.Faults);
    }

    /// <summary>
    /// The ways to finish a step: those of a player who quit before it; after a cut, going on from where it fell in the
    /// step, with the moves ended before it, or also the one that the hand had acted in, passed over; and passing over the
    /// step to the next, for a step that has done what it could (a line cut short that the game does not say again).
    /// </summary>
    private IEnumerable<Way> WaysOn(Onlooker onlooker, Place step, Cut? last)
    {
        var cutInside = last != null;
        yield return new("", sitting => PlayStep(sitting, onlooker, step.Index, step.Step, Detour.None, cutInside) ? step : null);
        foreach (var taken in new[] { last?.MovesDone ?? 0, last?.MovesTouched ?? 0 }.Where(taken => taken > 0).Distinct())
        {
            yield return new($", on after its first {taken} moves", sitting => PlayRest(sitting, onlooker, step, taken) ? step : null);
        }

        foreach (var detour in Finishes.Where(detour => detour != Detour.None))
        {
            yield return new($", on a detour ({detour})", sitting =>
                PlayStep(sitting, onlooker, step.Index, step.Step, detour, cutInside) ? step : null);
        }

        // Past a beat's last step its proof must already hold, which the ways above see.
        if (cutInside && step.Step + 1 < route.Beats[step.Index].Do.Count && NextStep(step) is { } next)
        {
            yield return new(", passing over the step", sitting =>
                PlayStep(sitting, onlooker, next.Index, next.Step, Detour.None, cutInside) ? next : null);
        }
    }

    /// <summary>Finishes a step without the moves that it took before the cut; from the way in, where they are out of reach.</summary>
    private bool PlayRest(Sitting sitting, Onlooker onlooker, Place at, int taken)
    {
        var beat = route.Beats[at.Index];
        onlooker.Caption = beat.ToString();
        var rest = Pieces(sitting, beat.Do[at.Step]).Skip(taken).ToList();
        sitting.Hand.Settle();
        if (rest.Count > 0 && !TryBriefly(sitting, rest[0]))
        {
            FindTheWayBack(sitting, beat, at.Step, stopInReach: true, taken);
        }
        else
        {
            sitting.Performer.Perform(rest.Skip(1));
        }

        if (at.Step == beat.Do.Count - 1)
        {
            Prove(sitting, beat);
        }

        onlooker.Look();
        return true;
    }

    /// <summary>Plays on after a step until the cut falls, noting where it fell, or to the route's end.</summary>
    private void PlayUntilCut(Sitting sitting, Onlooker onlooker, Place done, Cut cut, DataFolder folder)
    {
        var step = sitting.Advance;
        var frames = cut.Frames;
        cut.At = null;
        sitting.Advance = world =>
        {
            _stepFrames++;
            if (cut.At != null && --frames == 0)
            {
                cut.Take(folder);
                throw cut;
            }

            step(world);
        };
        try
        {
            PlayOnFrom(sitting, onlooker, NextStep(done), cut);
        }
        catch (Cut fallen) when (fallen == cut)
        {
        }

        sitting.Advance = step;
    }

    /// <summary>Plays the steps from one on, as the plain walk does, marking the step under way for the cut.</summary>
    private void PlayOnFrom(Sitting sitting, Onlooker onlooker, Place? from, Cut cut)
    {
        for (var at = from; at is { } step; at = NextStep(step))
        {
            var beat = route.Beats[step.Index];
            onlooker.Caption = beat.ToString();
            // The game may have played on by itself from where the cut left it, as into a beat that it plays alone.
            if (step.Step == 0 && step != from && beat.IsProvedBySave && Conditions.Hold(beat.Proof.Text))
            {
                throw new WalkException($"'{beat.Proof.Text}' holds before the beat, so it proves nothing");
            }

            cut.At = step;
            PlayMoves(sitting, beat.Do[step.Step], cut);

            if (step.Step == beat.Do.Count - 1)
            {
                Prove(sitting, beat);
                onlooker.Look();
            }

            _stepsTimed++;
        }

        cut.At = null;
    }

    /// <summary>Plays a step tap by tap, counting for the cut the moves ended and those that the hand has acted in.</summary>
    private void PlayMoves(Sitting sitting, Yaml step, Cut cut)
    {
        (cut.MovesTouched, cut.MovesDone) = (0, 0);
        void Touched() => cut.MovesTouched = cut.MovesDone + 1;
        sitting.Hand.Releasing += Touched;
        try
        {
            foreach (var move in Pieces(sitting, step))
            {
                sitting.Performer.Perform([move]);
                cut.MovesTouched = ++cut.MovesDone;
            }
        }
        finally
        {
            sitting.Hand.Releasing -= Touched;
        }
    }

    private void Count(Cut cut, DataFolder folder)
    {
        if (cut.At == null)
        {
            return;
        }

        Quits++;
        if (cut.Killed is { } files)
        {
            Restore(files, folder);
        }
    }

    private static void Restore(DataFolder from, DataFolder to)
    {
        Directory.Delete(to.Path, recursive: true);
        DataFolder.Copy(from.Path, to.Path);
    }

    /// <summary>The first step of a beat from this one on that has steps, or null past the last.</summary>
    private Place? FirstStep(int index)
    {
        while (index <= _last && route.Beats[index].Do.Count == 0)
        {
            index++;
        }

        return index <= _last ? new Place(index, 0) : null;
    }

    private Place? NextStep(Place step) =>
        step.Step + 1 < route.Beats[step.Index].Do.Count ? step with { Step = step.Step + 1 } : FirstStep(step.Index + 1);

    /// <summary>A step to finish after a cut, from the files that the cut left, and the way taken from there.</summary>
    private sealed class Attempt(Place step, Cut? last, Cut next, DataFolder folder) : IDisposable
    {
        private int _ways;

        public Place Step => step;

        public Cut? Last => last;

        public Cut Next => next;

        public DataFolder Left { get; } = new(folder.Path);

        /// <summary>The way under way, or the next to try.</summary>
        public int Way { get; set; }

        /// <summary>Whether a way led on from here and another is left to take.</summary>
        public bool CanTryAnother => _ways > 0 && Way + 1 < _ways;

        public List<string> Faults { get; } = [];

        public void Led(int ways) => _ways = ways;

        public void Dispose()
        {
            next.Forget();
            Left.Dispose();
        }
    }

    /// <summary>A way to finish a step after a start: gives the step that it finished, or null where it found nothing to do.</summary>
    private sealed record Way(string Name, Func<Sitting, Place?> Finish);

    /// <summary>A step of a beat, by their places in the route and in the beat.</summary>
    private readonly record struct Place(int Index, int Step);

    /// <summary>Where and how a sitting ends: thrown from inside the frame at which it falls.</summary>
    private sealed class Cut(int frames, bool isKill) : Exception
    {
        public int Frames => frames;

        public string Kind => isKill ? "kill" : "quit";

        /// <summary>The step under way, or null while none is.</summary>
        public Place? At { get; set; }

        /// <summary>How many of its moves, tap by tap, the hand had acted in when the cut fell, and how many had ended.</summary>
        public int MovesTouched { get; set; }

        public int MovesDone { get; set; }

        /// <summary>The data folder's files as they stood when a kill fell.</summary>
        public DataFolder? Killed { get; private set; }

        public void Take(DataFolder folder)
        {
            Forget();
            Killed = isKill ? new DataFolder(folder.Path) : null;
        }

        public void Forget()
        {
            Killed?.Dispose();
            Killed = null;
        }
    }
}
