using System.Collections.Concurrent;
using System.Diagnostics.CodeAnalysis;

namespace Velmora.Tools;

/// <summary>One run of the application, from its start to its quitting, with a hand at the pointer.</summary>
public sealed class Sitting : IDisposable
{
    private readonly ConcurrentQueue<string> _errors = new();
    private readonly ConcurrentQueue<string> _warnings = new();
    private readonly Onlooker? _onlooker;

    public Sitting(Func<Host, World> boot, Host host, Walkthrough walkthrough, Onlooker? onlooker = null)
    {
        _onlooker = onlooker;
        World = boot(host with { Log = host.Log + Record });
        Hand = new Hand(Step);
        Follow(walkthrough);
    }

    public World World { get; }

    public Hand Hand { get; }

    public Aim Aim { get; private set; }

    public Performer Performer { get; private set; }

    /// <summary>Takes one step of the world; replaced by those who time or draw it.</summary>
    public Action<World> Advance { get; set; } = world => world.Step();

    /// <summary>Off for tests that damage something on purpose, and then ask for the <see cref="Errors"/>.</summary>
    public bool FailsOnErrors { get; set; } = true;

    public IReadOnlyCollection<string> Errors => _errors;

    public IReadOnlyCollection<string> Warnings => _warnings;

    /// <summary>Plays by this walkthrough's moves and dialogue from now on.</summary>
    [MemberNotNull(nameof(Aim), nameof(Performer))]
    public void Follow(Walkthrough walkthrough)
    {
        Aim = new Aim(Hand, walkthrough, Look);
        Performer = new Performer(Hand, Aim, walkthrough, Look, name => _onlooker?.Shoot(name));
    }

    /// <summary>Plays a beat and demands its proof.</summary>
    public void Play(Beat beat, bool mustBeNew)
    {
        if (mustBeNew && beat.IsProvedBySave && Conditions.Hold(beat.Proof.Text))
        {
            throw new WalkException($"'{beat.Proof.Text}' holds before the beat, so it proves nothing");
        }

        Performer.Perform(beat.Do);
        if (!Aim.Await(() => Conditions.Hold(beat.Proof.Text), Aim.Patience))
        {
            throw new WalkException($"its proof '{beat.Proof.Text}' ({beat.Proof.Place}) does not hold");
        }

        Hand.Settle();
        Aim.FinishDialogue();
        Look();
    }

    /// <summary>Quits, and fails if that goes wrong.</summary>
    public void Quit()
    {
        World.Dispose();
        FailOnErrors();
    }

    public void Dispose() => World.Dispose();

    private void Look() => _onlooker?.Look();

    private void Step()
    {
        Advance(World);
        FailOnErrors();
    }

    private void FailOnErrors()
    {
        if (FailsOnErrors && _errors.TryDequeue(out var error))
        {
            throw new WalkException($"an error was logged: {error}");
        }
    }

    private void Record(LogEntry entry)
    {
        if (entry.Level == LogLevel.Error)
        {
            _errors.Enqueue(entry.Message);
        }
        else if (entry.Level == LogLevel.Warning)
        {
            _warnings.Enqueue(entry.Message);
        }
    }
}
