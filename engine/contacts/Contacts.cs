namespace Velmora.Engine;

/// <summary>
/// Steps the bodies, then finds which colliders have begun, gone on and ceased to touch: triggers by their overlaps,
/// solid colliders by the contacts that physics found.
/// </summary>
internal sealed class Contacts : IStepSystem
{
    private readonly List<Collider> _colliders = [];
    private List<(Collider, Collider, bool Solid)> _touching = [];
    private List<(Collider, Collider, bool Solid)> _before = [];

    public StepPhase Phase => StepPhase.Contacts;

    public PhysicsScene Physics { get; } = new();

    public void Add(Collider collider) => _colliders.Add(collider);

    public void Remove(Collider collider) => _colliders.Remove(collider);

    public void Step()
    {
        Physics.Step(_colliders, Time.Delta);
        (_before, _touching) = (_touching, _before);
        FindTouching();
        foreach (var pair in _before)
        {
            if (!_touching.Contains(pair))
            {
                Tell<IContactExit>(pair, static (handler, other) => handler.OnContactExit(other));
            }
        }

        foreach (var pair in _touching)
        {
            if (_before.Contains(pair))
            {
                Tell<IContactStay>(pair, static (handler, other) => handler.OnContactStay(other));
            }
            else
            {
                Tell<IContactEnter>(pair, static (handler, other) => handler.OnContactEnter(other));
            }
        }
    }

    private static void Tell<T>((Collider Own, Collider Other, bool) pair, Action<T, Collider> message)
    {
        var components = pair.Own.Node.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is T handler)
            {
                Journal.Guard((message, handler, pair.Other), static call => call.message(call.handler, call.Other));
            }
        }
    }

    private void FindTouching()
    {
        _touching.Clear();
        foreach (var own in _colliders)
        {
            foreach (var other in _colliders)
            {
                if (own.Reports && own.Node != other.Node && (own.IsTrigger || other.IsTrigger) && own.Overlaps(other))
                {
                    _touching.Add((own, other, false));
                }
            }
        }

        Physics.AddTouching(_touching);
    }
}
