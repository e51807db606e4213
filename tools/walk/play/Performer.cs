namespace Velmora.Tools;

/// <summary>Carries out the steps of a walkthrough.</summary>
public sealed class Performer
{
    private const int MostRounds = 40;
    private const float LitAlpha = 0.5f;

    private static readonly string[] Pointing = ["tap", "hold", "drag", "press", "hover", "scratch"];

    private readonly Hand _hand;
    private readonly Aim _aim;
    private readonly Walkthrough _walkthrough;
    private readonly Dictionary<string, Action<YamlMap>> _verbs;
    private readonly Stack<Place> _trail = new();

    public Performer(Hand hand, Aim aim, Walkthrough walkthrough, Action look, Action<string> shoot)
    {
        _hand = hand;
        _aim = aim;
        _walkthrough = walkthrough;
        var gestures = new Gestures(hand, aim, look);
        _verbs = new()
        {
            ["tap"] = gestures.Tap,
            ["hold"] = gestures.Hold,
            ["drag"] = gestures.Drag,
            ["press"] = gestures.Press,
            ["move"] = gestures.Move,
            ["hover"] = gestures.Hover,
            ["release"] = gestures.Release,
            ["scratch"] = gestures.Scratch,
            ["type"] = step => hand.Type(step.Need("type").Text),
            ["key"] = step => hand.Strike((Key)step.Need("key").Choice(typeof(Key))),
            ["talk"] = _ => aim.Talk(),
            ["shot"] = step => shoot(step.Need("shot").Text),
            ["wait"] = Wait,
            ["if"] = Branch,
            ["until"] = RepeatUntil,
            ["repeat"] = Repeat,
            ["copy"] = Copy,
        };
    }

    /// <summary>Where the step in progress was written, and the steps that led to it.</summary>
    public string Trail => string.Join(" from ", _trail);

    /// <summary>While set, a step that fails is passed over, down to the steps inside moves and repeats.</summary>
    public bool Forgiving { get; set; }

    public void Perform(IEnumerable<Yaml> steps)
    {
        foreach (var step in steps)
        {
            if (Forgiving)
            {
                TryPerform(step);
            }
            else
            {
                PerformOne(step);
            }
        }
    }

    /// <summary>The nodes that a step's gestures point at, in order, found through its moves without doing anything.</summary>
    public IEnumerable<string> Targets(Yaml step)
    {
        var map = step as YamlMap ?? YamlMap.Of(step.Text, step);
        if (map.Entries.Count == 0)
        {
            return [];
        }

        var (verb, value) = map.Entries.GetAt(0);
        if (Pointing.Contains(verb))
        {
            IEnumerable<Yaml> targets = value is YamlList ? value.Items : [value];
            return targets.Select(target => target.Text);
        }

        return MoveOf(map) is { } steps ? steps.SelectMany(Targets) : [];
    }

    /// <summary>The steps of the move that a step names, filled in; the step itself where it names none.</summary>
    /// <summary>A move's steps, or a repeat's, one round after another; any other step as it is.</summary>
    public IEnumerable<Yaml> Unfold(Yaml step) =>
        MoveOf(step as YamlMap ?? YamlMap.Of(step.Text, step)) ?? RoundsOf(step) ?? [step];

    private static IReadOnlyList<Yaml>? RoundsOf(Yaml step) =>
        step is YamlMap { Entries.Count: 2 } map && map["repeat"] is { } over && map["do"] is { } steps
            ? [.. RepeatValues(over).SelectMany(value => Steps.Fill(steps, Variables.None.And(YamlMap.Of(Steps.It, value))).Items)]
            : null;

    private static IEnumerable<Yaml> RepeatValues(Yaml over) => over is YamlList
        ? over.Items
        : Enumerable.Range(1, over.Integer).Select(n => new YamlText(over.Place, $"{n}"));

    private IReadOnlyList<Yaml>? MoveOf(YamlMap step)
    {
        if (step.Entries.Count == 0)
        {
            return null;
        }

        var (verb, value) = step.Entries.GetAt(0);
        return _verbs.ContainsKey(verb) || _walkthrough.Move(verb, step.Place) is not { } move
            ? null
            : Steps.Fill(move, Variables.None.And(step.With(Steps.It, value))).Items;
    }

    /// <summary>Performs a step, and gives false in place of its failure.</summary>
    public bool TryPerform(Yaml step)
    {
        var depth = _trail.Count;
        try
        {
            PerformOne(step);
            return true;
        }
        catch (WalkException)
        {
            while (_trail.Count > depth)
            {
                _trail.Pop();
            }

            return false;
        }
    }

    private void PerformOne(Yaml step)
    {
        _trail.Push(step.Place);
        Perform(step as YamlMap ?? YamlMap.Of(step.Text, step));
        _trail.Pop();
    }

    private void Perform(YamlMap step)
    {
        var (verb, value) = step.Entries.Count > 0 ? step.Entries.GetAt(0) : throw step.Error("an empty step");
        if (_verbs.TryGetValue(verb, out var perform))
        {
            perform(step);
        }
        else
        {
            var move = _walkthrough.Move(verb, step.Place) ?? throw step.Error($"'{verb}' is neither a step nor a move");
            PerformWith(move, step.With(Steps.It, value));
        }
    }

    private void PerformWith(Yaml steps, YamlMap variables) => Perform(Steps.Fill(steps, Variables.None.And(variables)).Items);

    private void Wait(YamlMap step)
    {
        var awaited = step.Only("wait", "limit").Need("wait").Text;
        if (float.TryParse(awaited, out var seconds))
        {
            _hand.Wait(seconds);
        }
        else if (!_aim.Await(() => Conditions.Hold(awaited), step["limit"]?.Number ?? Aim.Patience, quick: true))
        {
            throw new WalkException($"'{awaited}' never holds");
        }
    }

    private void Branch(YamlMap step) =>
        Perform(step[Conditions.Hold(step.Only("if", "do", "else").Need("if").Text) ? "do" : "else"]?.Items ?? []);

    private void RepeatUntil(YamlMap step)
    {
        var condition = step.Only("until", "do", "most").Need("until").Text;
        for (var round = 0; !Conditions.Hold(condition); round++)
        {
            if (round >= (step["most"]?.Integer ?? MostRounds))
            {
                throw new WalkException($"'{condition}' does not hold after {round} rounds");
            }

            Perform(step.Need("do").Items);
        }
    }

    /// <summary>
    /// Watches a node as a player would, remembering which of the pictures it shows each time one lights up, then does the
    /// steps once for each, with $it its index: a sequence shown, then repeated.
    /// </summary>
    private void Copy(YamlMap step)
    {
        var path = step.Only("copy", "pictures", "count", "do").Need("copy").Text;
        var pictures = step.Need("pictures").Items.Select(picture => picture.Text).ToList();
        var count = step.Need("count").Integer;
        var seen = new List<int>();
        var last = -1;
        var watched = _hand.WaitUntil(() =>
        {
            var shown = pictures.FindIndex(picture => NodePath.Find($"{path}/@{picture}").Any(IsLit));
            if (shown >= 0 && shown != last)
            {
                seen.Add(shown);
            }

            last = shown;
            return seen.Count >= count;
        }, Aim.Patience);
        if (!watched)
        {
            throw new WalkException($"'{path}' showed {seen.Count} of {count} pictures");
        }

        foreach (var index in seen)
        {
            PerformWith(step.Need("do"), YamlMap.Of(Steps.It, new YamlText(step.Place, $"{index}")));
        }
    }

    // A picture faded out is not there for the eye; one past half its strength is.
    private static bool IsLit(Node node) => node.GetComponent<Image>() is not { } image || image.Alpha >= LitAlpha;

    private void Repeat(YamlMap step)
    {
        foreach (var value in RepeatValues(step.Only("repeat", "do").Need("repeat")))
        {
            PerformWith(step.Need("do"), YamlMap.Of(Steps.It, value));
        }
    }
}
