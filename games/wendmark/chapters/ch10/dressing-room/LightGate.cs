namespace Wendmark;

/// <summary>
/// The light gate as rules: tiles on six-sided places, each side closed (0) or open (1 or 2, two kinds of glass). A
/// beam leaves a fixed place and runs on through every open side that it meets by an open side. Two taps swap two
/// tiles; the gate is solved when every tile stands on its own place.
/// </summary>
public sealed class LightGate
{
    public const int None = -1;

    private readonly Place[] _places;

    /// <param name="sides">Per place, the tile that starts there: its six sides.</param>
    /// <param name="next">Per place, its neighbour in each of the six directions, -1 none.</param>
    /// <param name="home">Per place, the tile that belongs there (tiles are named by the place they start on).</param>
    public LightGate(IReadOnlyList<int[]> sides, IReadOnlyList<int[]> next, IReadOnlyList<int> home, int source, BiologyMoreType beam)
    {
        _places = [.. sides.Select((tile, index) => new Place([.. tile], [.. next[index]], home[index], index))];
        Source = source;
        Beam = beam;
        Lit = new bool[_places.Length];
    }

    public int Source { get; }

    public BiologyMoreType Beam { get; }

    public int Chosen { get; private set; } = None;

    /// <summary>The places that the beam reached by the last trace.</summary>
    public bool[] Lit { get; private set; }

    public int Count => _places.Length;

    public bool Solved => _places.All(place => place.Tile == place.Home);

    public int[] SidesAt(int place) => _places[place].Sides;

    public int TileAt(int place) => _places[place].Tile;

    /// <summary>A tap on a place: the first chooses it, a second swaps the two (or, on the same place, only lets go).</summary>
    /// <returns>The place swapped with, or <see cref="None"/>.</returns>
    public int Tap(int place)
    {
        if (place < 0 || place >= _places.Length)
        {
            return None;
        }

        if (Chosen == None)
        {
            Chosen = place;
            return None;
        }

        var chosen = Chosen;
        Chosen = None;
        if (chosen == place)
        {
            return None;
        }

        var (a, b) = (_places[chosen], _places[place]);
        (a.Sides, b.Sides) = (b.Sides, a.Sides);
        (a.Tile, b.Tile) = (b.Tile, a.Tile);
        return chosen;
    }

    public void Reset()
    {
        foreach (var place in _places)
        {
            place.Reset();
        }

        Lit = new bool[_places.Length];
    }

    /// <summary>Follows the beam from its source; every tile it enters by an open side lights.</summary>
    public bool[] Trace()
    {
        Lit = new bool[_places.Length];
        foreach (var place in _places)
        {
            place.RestIsGoDirection();
        }

        Follow(Beam, Source);
        return Lit;
    }

    /// <summary>The sides by which the beam leaves a place that it enters going that way; none if the side is shut.</summary>
    public List<BiologyMoreType> SwitchDir(int place, BiologyMoreType going)
    {
        var entry = going.Opposite();
        if (_places[place].Sides[(int)entry] > 0)
        {
            return AddLaserList(place, entry);
        }

        Journal.Info("AddLaserList0");
        return [];
    }

    // Every other open side of the place, in side order.
    private List<BiologyMoreType> AddLaserList(int place, BiologyMoreType entry)
    {
        var sides = _places[place].Sides;
        List<BiologyMoreType> exits = [.. Enumerable.Range(0, BiologyMoreTypes.Count).Where(side => side != (int)entry && sides[side] > 0).Select(side => (BiologyMoreType)side)];
        exits.ForEach(side => Journal.Info($"BiologyMoreType{(int)side}"));
        Journal.Info($"AddLaserList{exits.Count}");
        return exits;
    }

    private void Follow(BiologyMoreType going, int from)
    {
        var next = _places[from].Next;
        var to = (int)going < next.Length ? next[(int)going] : None;
        if (to < 0 || to >= _places.Length)
        {
            return;
        }

        var exits = SwitchDir(to, going);
        if (_places[to].Sides[(int)going.Opposite()] > 0)
        {
            Lit[to] = true;
        }

        var visited = _places[to].Visited;
        for (var at = 0; at < exits.Count && at < visited.Length; at++)
        {
            if (!visited[at])
            {
                visited[at] = true;
                Follow(exits[at], to);
            }
        }
    }

    private sealed class Place(int[] sides, int[] next, int home, int tile)
    {
        private readonly int[] _sides = sides;
        private readonly int _tile = tile;

        public int[] Sides { get; set; } = [.. sides];

        public int[] Next { get; } = next;

        public int Home { get; } = home;

        public int Tile { get; set; } = tile;

        /// <summary>Marks by place in the list of exits, not by side.</summary>
        public bool[] Visited { get; } = new bool[next.Length];

        public void Reset()
        {
            Sides = [.. _sides];
            Tile = _tile;
            RestIsGoDirection();
        }

        /// <summary>Clears the marks, for a new trace.</summary>
        public void RestIsGoDirection() => Array.Clear(Visited);
    }
}
