namespace Velmora.Engine;

/// <summary>
/// Steps the bodies, then finds which colliders have begun, gone on and ceased to touch: triggers by their overlaps,
/// solid colliders by the contacts that physics found.
/// </summary>
internal sealed class Contacts : IStepSystem
{
    private readonly List<Collider> _colliders = [];
    private readonly List<ContactShape> _shapes = [];
    private List<(Collider, Collider, bool Solid)> _touching = [];
    private List<(Collider, Collider, bool Solid)> _before = [];

    // The same pairs, to be looked up: a scene of many triggers would otherwise search the lists pair by pair.
    private HashSet<(Collider, Collider, bool Solid)> _touchingSet = [];
    private HashSet<(Collider, Collider, bool Solid)> _beforeSet = [];

    public StepPhase Phase => StepPhase.Contacts;

    public PhysicsScene Physics { get; } = new();

    public void Add(Collider collider) => _colliders.Add(collider);

    public void Remove(Collider collider) => _colliders.Remove(collider);

    public void Step()
    {
        Physics.Step(_colliders, Time.Delta);
        (_before, _touching) = (_touching, _before);
        (_beforeSet, _touchingSet) = (_touchingSet, _beforeSet);
        FindTouching();
        _touchingSet.Clear();
        foreach (var pair in _touching)
        {
            _touchingSet.Add(pair);
        }

        foreach (var pair in _before)
        {
            if (!_touchingSet.Contains(pair))
            {
                Tell<IContactExit>(pair, static (handler, other) => handler.OnContactExit(other));
            }
        }

        foreach (var pair in _touching)
        {
            if (_beforeSet.Contains(pair))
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

    // Each shape is worked out once a step: it walks up the node's parents, and every collider meets every other.
    private void FindTouching()
    {
        _touching.Clear();
        _shapes.Clear();
        foreach (var collider in _colliders)
        {
            _shapes.Add(collider.Shape);
        }

        for (var i = 0; i < _colliders.Count; i++)
        {
            var own = _colliders[i];
            for (var j = 0; own.Reports && j < _colliders.Count; j++)
            {
                var other = _colliders[j];
                if (own.Node != other.Node && (own.IsTrigger || other.IsTrigger) && _shapes[i].Overlaps(_shapes[j]))
                {
                    _touching.Add((own, other, false));
                }
            }
        }

        Physics.AddTouching(_touching);
    }
}
