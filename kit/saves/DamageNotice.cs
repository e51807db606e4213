namespace Velmora.Kit;

/// <summary>
/// Tells the player that a save could not be read. A save is often read before the game's screen is up, so the message
/// waits for the game's screen root to show, and floats there: the Chinese that the game logs, and beneath it the same in
/// the player's language, looked up only then, once the game knows its language.
/// </summary>
public sealed class DamageNotice : IStepSystem
{
    private readonly List<(Type Root, string Chinese, Func<string> Words)> _waiting = [];
    private readonly List<ScreenRoot> _roots = [];

    public StepPhase Phase => StepPhase.LateUpdate;

    private static DamageNotice Current => World.Current.State<DamageNotice>();

    /// <typeparam name="TRoot">The game's screen root, or a base of it.</typeparam>
    /// <param name="chinese">The game's own message, which the log carries too.</param>
    /// <param name="words">The message in the player's language.</param>
    public static void Show<TRoot>(string chinese, Func<string> words)
        where TRoot : ScreenRoot
    {
        Current._waiting.Add((typeof(TRoot), chinese, words));
        Current.Step();
    }

    /// <summary>Called by a screen root as it is set up.</summary>
    public static void Offer(ScreenRoot root) => Current._roots.Add(root);

    /// <summary>The screen root that is shown and in front, where a notice of the box's own floats; none while none is.</summary>
    public static ScreenRoot? Front()
    {
        Current._roots.RemoveAll(static root => !root.IsAlive());
        return Current._roots.LastOrDefault(IsInFront);
    }

    /// <summary>The Chinese with the words beneath, once: words from a bilingual table that begin with it lose it.</summary>
    public static string Bilingual(string chinese, string words)
    {
        var beneath = words.StartsWith(chinese, StringComparison.Ordinal) ? words[chinese.Length..].TrimStart() : words;
        return beneath == "" ? chinese : $"{chinese}\n{beneath}";
    }

    // Shown, and not under another's screen, such as the loading screen that is still fading out over the game.
    private static bool IsInFront(ScreenRoot root)
    {
        var top = HitTest.Top(Screen.Size / 2);
        return root.Node.ActiveInHierarchy && (top is null || top.IsWithin(root.Node.Parent ?? root.Node));
    }

    public void Step()
    {
        // A left game's root would otherwise keep its whole destroyed screen alive.
        _roots.RemoveAll(static root => !root.IsAlive());
        if (_waiting.Count == 0)
        {
            return;
        }

        foreach (var root in _roots.Where(IsInFront).Reverse())
        {
            var mine = _waiting.Where(message => root.GetType().IsAssignableTo(message.Root)).ToList();
            if (mine.Count > 0)
            {
                _waiting.RemoveAll(mine.Contains);
                var lines = mine.Select(message => Bilingual(message.Chinese, message.Words())).Distinct();
                root.ShowFloatingText(string.Join("\n", lines));
            }
        }
    }
}
