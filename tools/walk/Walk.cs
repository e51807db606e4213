/*
 * Plays the chosen beats of a route and gathers what went wrong as text. Run picks one of three
 * ways: a quit after every step, a cut inside every step, or the plain loop, where PlayOn plays
 * beats until a restart is due. Each stretch of play goes through Sit, which opens a new Sitting
 * on a data folder, performs the start steps, plays and quits. Progress passes from one sitting to
 * the next only through that folder, and route.ResumeAfter tells at which beat the game picks up.
 * A failed sitting leaves its fault in _faults and ends the walk, except for the monkey's, which
 * is only recorded.
 */
namespace Velmora.Tools;

/// <summary>Plays one route of a walkthrough.</summary>
public sealed partial class Walk(Walkthrough walkthrough, Route route, WalkOptions options)
{
    private readonly List<string> _faults = [];
    /// <summary>
    /// Both bounds are inclusive indices into route.Beats, while the end of Part is exclusive: a
    /// Part of 2..5 gives 2 and 4, so three beats. Part wins over At and Until.
    /// </summary>
    private readonly int _first = options.Part?.Start.Value ?? (options.At == null ? 0 : route.FirstIndexOf(options.At));
    private readonly int _last = options.Part?.End.Value - 1 ?? (options.Until == null ? route.Beats.Count - 1 : route.LastIndexOf(options.Until));
    private readonly SaveKeeper? _saves = options.SavesFolder == null ? null : new(Path.Combine(options.SavesFolder, route.Name));

    public int BeatCount => _last - _first + 1;

    /// <summary>Gives all that went wrong; nothing if the route reached its end.</summary>
    public IReadOnlyList<string> Run()
    {
        using var folder = new DataFolder(options.From);
        using var album = options.ShotsFolder == null ? null : new Album(Path.Combine(options.ShotsFolder, route.Name));
        var onlooker = new Onlooker(album);
        if (options.StepRestarts)
        {
            // The order matters: the spread runs the walk first, and only then are the
            // proofreader's faults read.
            return [.. QuitAfterEveryStep(folder, onlooker), .. onlooker.Proofreader.Faults];
        }

        if (options.CutSeed is { } seed)
        {
            return [.. CutInsideEveryStep(folder, onlooker, seed), .. onlooker.Proofreader.Faults];
        }

        // Starting done one below the first beat makes that beat count as new.
        var (next, done) = (_first, _first - 1);
        var going = true;
        while (going && done < _last)
        {
            var occasion = next > 0 ? "after a restart, " : "";
            going = Sit(folder, onlooker, occasion, sitting => done = PlayOn(sitting, onlooker, next, done));
            // This may lie at or before done, where the game keeps less than was played. Those
            // beats are then played again as old ones.
            next = going ? route.ResumeAfter(done) : next;
        }

        if (going && options.Restarts)
        {
            // One more start with nothing to play shows that the game still opens and quits on its
            // final save.
            Sit(folder, onlooker, "after the last restart, ", _ => { });
        }

        return [.. _faults, .. onlooker.Proofreader.Faults];
    }

    /// <summary>Plays from a beat until a restart is due, and gives the furthest beat done.</summary>
    private int PlayOn(Sitting sitting, Onlooker onlooker, int from, int done)
    {
        // Under Restarts only a new beat ends the sitting. With done at 4 and a resume at 3, beats
        // 3 and 4 are replayed, 5 is new, and 5 is returned.
        for (var index = from; index <= _last; index++)
        {
            PlayBeat(sitting, onlooker, index, resumed: index == from && index > 0, isNew: index > done);
            if (index > done)
            {
                done = index;
                onlooker.Shoot("done");
                KeepSave(sitting, index);
                LetMonkeyLoose(sitting, index);
                if (options.Restarts)
                {
                    break;
                }
            }
        }

        return done;
    }

    /// <summary>
    /// A resumed beat needs its way in first, since the beat before it was not played in this
    /// sitting.
    /// </summary>
    private void PlayBeat(Sitting sitting, Onlooker onlooker, int index, bool resumed, bool isNew)
    {
        var beat = route.Beats[index];
        onlooker.Caption = beat.ToString();
        sitting.Performer.Perform(resumed ? beat.Go : []);
        sitting.Play(beat, mustBeNew: isNew && !resumed);
    }

    private void KeepSave(Sitting sitting, int index)
    {
        var name = Album.FileName($"{index + 1:00}-{route.Beats[index].Name}");
        _saves?.Keep(sitting.World.Host.DataFolder, name);
    }

    // The monkey gets a world of its own, brought to the same point and some way into the next beat,
    // so that it meets open puzzles.
    private void LetMonkeyLoose(Sitting original, int index)
    {
        if (options.MonkeySeed is not { } seed)
        {
            return;
        }

        using var copy = new DataFolder(original.World.Host.DataFolder);
        // Each pair of seed and beat gets its own number, so a run can be repeated: seed 2, 30
        // beats and index 4 give 64, while seed 3 begins at 90.
        var random = new Random((seed * route.Beats.Count) + index);
        var onlooker = new Onlooker();
        Sit(copy, onlooker, $"monkey after {route.Beats[index]}, ", sitting =>
        {
            CatchUp(sitting, onlooker, index, random);
            onlooker.Caption = "its own taps";
            new Monkey(sitting, random).Run();
        });
        // The route plays on in its own world, so that one must be current again after the
        // monkey's sitting.
        original.World.MakeCurrent();
    }

    /// <summary>
    /// If the game resumes past done, the loop plays nothing and the next beat needs its way in.
    /// The random count runs from none of its steps to all of them.
    /// </summary>
    private void CatchUp(Sitting sitting, Onlooker onlooker, int done, Random random)
    {
        var from = route.ResumeAfter(done);
        for (var index = from; index <= done; index++)
        {
            PlayBeat(sitting, onlooker, index, resumed: index == from && index > 0, isNew: false);
        }

        if (done + 1 < route.Beats.Count)
        {
            var next = route.Beats[done + 1];
            onlooker.Caption = next.ToString();
            sitting.Performer.Perform([.. from > done ? next.Go : [], .. next.Do.Take(random.Next(next.Do.Count + 1))]);
        }
    }

    private bool Sit(DataFolder folder, Onlooker onlooker, string occasion, Action<Sitting> play)
    {
        if (TrySit(folder, onlooker, occasion, play) is { } fault)
        {
            _faults.Add(fault);
            return false;
        }

        return true;
    }

    /// <summary>Gives what went wrong in the sitting, or null.</summary>
    private string? TrySit(DataFolder folder, Onlooker onlooker, string occasion, Action<Sitting> play)
    {
        // The sitting stays open until the method returns, because the picture in the catch block
        // is drawn from its world. Other kinds of exception are not turned into faults and end the
        // run.
        using var sitting = new Sitting(options.Boot, options.HostOn(folder.Path), walkthrough, onlooker);
        try
        {
            onlooker.Caption = "start";
            sitting.Performer.Perform(walkthrough.Start);
            play(sitting);
            sitting.Quit();
            return null;
        }
        catch (Exception failure) when (failure is WalkException or ContentException)
        {
            var where = failure is ContentException content ? content.Place.ToString() : sitting.Performer.Trail;
            var picture = Photograph(sitting, occasion + onlooker.Caption);
            return $"{occasion}in {onlooker.Caption} {where}: {failure.Message}\n  picture: {picture}";
        }
    }

    private string Photograph(Sitting sitting, string name)
    {
        var path = Path.Combine(options.FailuresFolder, Album.FileName($"{route.Name} {name}") + ".png");
        using var renderer = new Renderer();
        renderer.SavePng(sitting.World, path);
        return path;
    }
}
