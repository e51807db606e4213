namespace Velmora.Tools;

// Quitting after every step of a beat. After each start the player goes on as a player would. Where the game keeps only
// whole rooms, the beat is played again from its start. Where it keeps every step, the next step is tried at once; if that
// finds nothing to do, the game is started once more and the player takes a detour: the beat's way in, its earlier steps
// and this one, tap by tap, each passed over if there is nothing left to do there. A step after the beat's proof already
// holds may have nothing left to do. A beat whose proof never holds is a dead end.
public sealed partial class Walk
{
    /// <summary>How long a target may take to appear while the player looks for the way back.</summary>
    private const float GlimpseSeconds = 3;

    private static readonly string[] BagPaths = ["Window_Bag/", "slots/"];

    /// <summary>How many times the application was quit.</summary>
    public int Quits { get; private set; }

    /// <summary>How a player who finds nothing to do where the game resumed goes back, after starting it once more.</summary>
    private enum Detour
    {
        /// <summary>Straight on where the game resumed.</summary>
        None,

        /// <summary>The way in and the earlier steps, until the place of the step is in reach.</summary>
        Near,

        /// <summary>The way in and every earlier step, for a puzzle whose progress the quit undid.</summary>
        Whole,
    }

    private IEnumerable<string> QuitAfterEveryStep(DataFolder folder, Onlooker onlooker)
    {
        for (var index = _first; index <= _last; index++)
        {
            for (var step = 0; step < route.Beats[index].Do.Count; step++)
            {
                var occasion = $"after a quit before step {step + 1} of {route.Beats[index]}";
                var done = false;
                foreach (var detour in Enum.GetValues<Detour>().TakeWhile(_ => !done))
                {
                    var way = detour == Detour.None ? ", " : $", on a detour ({detour}), ";
                    if (!Sit(folder, onlooker, occasion + way, sitting => done = PlayStep(sitting, onlooker, index, step, detour)))
                    {
                        return _faults;
                    }
                }

                Quits++;
            }
        }

        return _faults;
    }

    /// <summary>Gives false when the step found nothing to do where the game resumed, and must be taken on a detour.</summary>
    private bool PlayStep(Sitting sitting, Onlooker onlooker, int index, int step, Detour detour, bool cutInside = false)
    {
        var beat = route.Beats[index];
        onlooker.Caption = beat.ToString();
        if ((step > 0 || cutInside) && Conditions.Hold(beat.Proof.Text))
        {
            sitting.Hand.Settle();
            TryBriefly(sitting, beat.Do[step]);
            return true;
        }

        var from = ResumesAt(index, step);
        for (var earlier = from; earlier < index; earlier++)
        {
            PlayBeat(sitting, onlooker, earlier, resumed: earlier == from && earlier > 0, isNew: false);
        }

        onlooker.Caption = beat.ToString();
        var last = step == beat.Do.Count - 1;
        if ((step == 0 && detour == Detour.None) || IsUnsaved(index))
        {
            PlayAgain(sitting, beat, step, resumed: from == index && index > 0);
        }
        else if (!GoesOn(sitting, beat, step, detour) || (last && detour != Detour.Whole && !ProofHoldsSoon(sitting, beat)))
        {
            return false;
        }

        if (last)
        {
            Prove(sitting, beat);
        }

        onlooker.Look();
        return true;
    }

    private bool GoesOn(Sitting sitting, Beat beat, int step, Detour detour)
    {
        sitting.Hand.Settle();
        if (detour == Detour.None)
        {
            return TryBriefly(sitting, beat.Do[step]);
        }

        FindTheWayBack(sitting, beat, step, stopInReach: detour == Detour.Near);
        return true;
    }

    // A step may also find its target in a state that the quit has undone, and do nothing.
    private static bool ProofHoldsSoon(Sitting sitting, Beat beat) =>
        sitting.Aim.Await(() => Conditions.Hold(beat.Proof.Text), GlimpseSeconds);

    private int ResumesAt(int index, int step)
    {
        var beat = route.Beats[index];
        var inChapter = index > _first && route.Beats[index - 1].Chapter == beat.Chapter;
        return (step == 0 && index > _first) || (step > 0 && inChapter && IsUnsaved(index))
            ? route.ResumeAfter(index - 1)
            : index;
    }

    /// <summary>Whether a quit in the beat loses its steps so far: a chapter saved only at its end, or a beat that goes back.</summary>
    private bool IsUnsaved(int index) =>
        route.Beats[index].Back != null
        || (index > _first && route.Beats[index - 1].Chapter == route.Beats[index].Chapter && route.Beats[index - 1].Back != null);

    private static void PlayAgain(Sitting sitting, Beat beat, int step, bool resumed)
    {
        if (step == 0 && beat.IsProvedBySave && Conditions.Hold(beat.Proof.Text))
        {
            throw new WalkException($"'{beat.Proof.Text}' holds before the beat, so it proves nothing");
        }

        sitting.Performer.Perform([.. resumed ? beat.Go : [], .. beat.Do.Take(step + 1)]);
    }

    /// <summary>
    /// The beat's way in, then its earlier steps, tap by tap and each passed over if there is nothing left to do there, then
    /// the step, less the moves that a cut had taken. Stopping once the place of the step is in reach keeps taps that the
    /// quit did not undo from being made twice.
    /// </summary>
    private void FindTheWayBack(Sitting sitting, Beat beat, int step, bool stopInReach, int taken = 0)
    {
        var place = PlaceOf(sitting, beat.Do[step]);
        sitting.Performer.Forgiving = true;
        sitting.Aim.Glimpse = GlimpseSeconds;
        sitting.Performer.Perform(beat.Go);
        foreach (var earlier in beat.Do.Take(step).SelectMany(earlier => Pieces(sitting, earlier)))
        {
            if (stopInReach && place != null && Conditions.Hold(Conditions.Reach + place))
            {
                break;
            }

            sitting.Performer.Perform([earlier]);
        }

        // A step cut short may have done some of its taps already.
        sitting.Performer.Perform(options.CutSeed == null ? [beat.Do[step]] : Pieces(sitting, beat.Do[step]).Skip(taken));
        sitting.Aim.Glimpse = null;
        sitting.Performer.Forgiving = false;
    }

    /// <summary>The first node that a step points at outside the bag, which is always at hand.</summary>
    private static string? PlaceOf(Sitting sitting, Yaml step) =>
        sitting.Performer.Targets(step).FirstOrDefault(target => !BagPaths.Any(target.StartsWith));

    /// <summary>
    /// A step tap by tap, for a player who passes over what is done already. After a cut inside a step, that holds inside
    /// its moves too, since the game may resume part of the way along one.
    /// </summary>
    private IEnumerable<Yaml> Pieces(Sitting sitting, Yaml step) =>
        options.CutSeed != null && sitting.Performer.Unfold(step) is var steps && !steps.SequenceEqual([step])
            ? steps.SelectMany(inner => Pieces(sitting, inner))
            : TapByTap(step);

    /// <summary>A list of taps, one at a time; any other step as it is.</summary>
    private static IEnumerable<Yaml> TapByTap(Yaml step) =>
        step is YamlMap { Entries.Count: 1 } map && map["tap"] is YamlList taps
            ? taps.Items.Select(target => YamlMap.Of("tap", target))
            : [step];

    private static bool TryBriefly(Sitting sitting, Yaml step)
    {
        sitting.Aim.Glimpse = GlimpseSeconds;
        var done = sitting.Performer.TryPerform(step);
        sitting.Aim.Glimpse = null;
        return done;
    }

    private static void Prove(Sitting sitting, Beat beat)
    {
        if (!sitting.Aim.Await(() => Conditions.Hold(beat.Proof.Text), Aim.Patience))
        {
            throw new WalkException($"a dead end: its proof '{beat.Proof.Text}' ({beat.Proof.Place}) does not hold");
        }

        sitting.Hand.Settle();
        sitting.Aim.FinishDialogue();
    }
}
