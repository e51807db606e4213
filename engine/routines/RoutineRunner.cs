namespace Velmora.Engine;

/// <summary>Resumes a world's routines, in the order in which they started.</summary>
internal sealed class RoutineRunner : IStepSystem
{
    private readonly List<Routine> _routines = [];

    public StepPhase Phase => StepPhase.Routines;

    public void Start(Routine routine)
    {
        _routines.Add(routine);
        routine.Resume(first: true);
    }

    public void Step()
    {
        for (var i = 0; i < _routines.Count; i++)
        {
            _routines[i].Resume();
        }

        _routines.RemoveAll(static routine => routine.IsDone);
    }
}
