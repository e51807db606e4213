namespace Velmora.Tools;

// Cutting every step short. Each sitting finishes the step that the last cut interrupted, as a player who quit before it
// would, and then plays on until the next cut, a few frames into the next step: a quit, or a kill, after which the data
// folder holds its files as they stood at that frame. A player who finds that the way tried does not lead on may start
// again from where the cut left the game and take the next detour; only the last detour's failure is a dead end.
public sealed partial class Walk
{
    /// <summary>The latest frame at which the first cut falls, half a second; later ones fall within twice the mean step.</summary>
    private const int CutHorizon = 30;

    // The frames and steps played on towards cuts, for the length of a mean step.
    private long _stepFrames;
    private int _stepsTimed;

    private static readonly Detour[] Finishes = Enum.GetValues<Detour>();

    private int Horizon() => _stepsTimed == 0 ? CutHorizon : (int)Math.Max(2, 2 * _stepFrames / _stepsTimed);

    private IEnumerable<string> CutInsideEveryStep(DataFolder folder, Onlooker onlooker, int seed)
    {
        var random = new Random((seed * route.Beats.Count) + _first);
        Cut? last = null;
        var at = FirstStep(_first);
        while (at is { } step)
        {
            var next = new Cut(random.Next(1, Horizon() + 1), isKill: random.Next(2) == 0);
            var fault = FinishThenCut(folder, onlooker, step, last, next);
            next.Forget();
            if (fault == null)
            {
                (last, at) = (next, next.At);
                continue;
            }

            _faults.Add(fault);
            break;
        }

        return _faults;
    }

    /// <summary>Gives the failures of the ways tried, or null once one leads on to the next cut or the route's end.</summary>
    private string? FinishThenCut(DataFolder folder, Onlooker onlooker, Place step, Cut? last, Cut next)
    {
        using var left = new DataFolder(folder.Path);
        var after = last == null ? "" : $"after a {last.Kind} inside step {step.Step + 1} of {route.Beats[step.Index]}";
        var faults = new List<string>();
        foreach (var (way, index) in WaysOn(onlooker, step, cutInside: last != null).Select((way, index) => (way, index)))
        {
            if (index > 0)
            {
                Restore(left, folder);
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
                Count(next, folder);
                return null;
            }

            faults.Add(fault ?? $"{after}{way.Name}: nothing to do");
        }

        return string.Join("\n- ", faults);
    }

    /// <summary>
    /// The ways to finish a step: those of a player who quit before it, and, after a cut, passing over it to the next, for
    /// a step that has done what it could (a line cut short that the game does not say again, a switch already thrown).
    /// </summary>
    private IEnumerable<Way> WaysOn(Onlooker onlooker, Place step, bool cutInside)
    {
        foreach (var detour in Finishes)
        {
            yield return new(detour == Detour.None ? "" : $", on a detour ({detour})", sitting =>
                PlayStep(sitting, onlooker, step.Index, step.Step, detour, cutInside) ? step : null);
        }

        // Past a beat's last step its proof must already hold, which the ways above see.
        if (cutInside && step.Step + 1 < route.Beats[step.Index].Do.Count && NextStep(step) is { } next)
        {
            yield return new(", passing over the step", sitting =>
                PlayStep(sitting, onlooker, next.Index, next.Step, Detour.None, cutInside) ? next : null);
        }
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
            if (step.Step == 0 && beat.IsProvedBySave && Conditions.Hold(beat.Proof.Text))
            {
                throw new WalkException($"'{beat.Proof.Text}' holds before the beat, so it proves nothing");
            }

            cut.At = step;
            sitting.Performer.Perform([beat.Do[step.Step]]);
            if (step.Step == beat.Do.Count - 1)
            {
                Prove(sitting, beat);
                onlooker.Look();
            }

            _stepsTimed++;
        }

        cut.At = null;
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
