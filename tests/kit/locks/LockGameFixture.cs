/*
 * Plays the game that the locks talk to: one object is the game, the bag and the puzzle buttons at
 * once, and keeps its state in memory. Run puts a delay runner on the host node, makes the fixture
 * the running game and hands it back. Tests seed the bag, prices, gold, told paragraphs and saved
 * progress, let a lock act, then compare TakeLog with the calls they expect. Reading the log
 * empties it, so entries left by the set-up must be taken before the step under test.
 */
using System.Globalization;
using Velmora.Kit.Locks;

namespace Velmora.Tests.Kit.Locks;

/// <summary>The locks' side of the fixture game: progress and bag in memory, and a log of what the locks asked of it.</summary>
public sealed class LockGameFixture : ILockGame, ILockBag, IPuzzleButtons
{
    private readonly Dictionary<string, string> _progress = [];

    private LockGameFixture(DelayRunner delays) => Delays = delays;

    public List<string> Log { get; } = [];

    public List<string> Held { get; } = [];

    public Dictionary<string, int> Prices { get; } = [];

    /// <summary>The wallet that a lock's own paid skip draws on.</summary>
    public int Gold { get; set; }

    /// <summary>Paragraphs watched before, which a saved start does not play again.</summary>
    public HashSet<string> Told { get; } = [];

    /// <summary>What the skip button would do, while it is shown.</summary>
    public Action? Skip { get; private set; }

    /// <summary>What the reset button would do, while it is shown.</summary>
    public Action? Reset { get; private set; }

    public ILockBag Bag => this;

    public string? SelectedName { get; set; }

    public DelayRunner Delays { get; }

    public bool SolvesOnce { get; set; }

    /// <summary>What runs when the last started paragraph ends.</summary>
    public Action? ChatEnded { get; private set; }

    public IEnumerable<IPuzzleButtons> AllButtons => [this];

    public static LockGameFixture Run(Node host)
    {
        var game = new LockGameFixture(host.AddComponent<Runner>());
        LockGame.Run(game);
        return game;
    }

    /// <summary>
    /// Null means the key was never saved, which differs from a saved empty string.
    /// </summary>
    public string? this[string key] => _progress.GetValueOrDefault(key);

    /// <summary>
    /// Gives the entries since the last call as one string, so a comparison checks their order and
    /// that nothing else was logged; no entries give "".
    /// </summary>
    public string TakeLog()
    {
        var log = string.Join(", ", Log);
        Log.Clear();
        return log;
    }

    /// <summary>
    /// A flag is the stored text "1", so a number saved as 1 also reads as a set flag.
    /// </summary>
    public bool GetOpreationData(string key) => this[key] == "1";

    public void SaveOperationData(string key) => SaveMissionData(key, "1");

    /// <summary>
    /// A key that is missing, empty or not a number gives the fallback.
    /// </summary>
    public int GetMissionData(string key, int fallback) =>
        int.TryParse(this[key], CultureInfo.InvariantCulture, out var value) ? value : fallback;

    public float GetMissionData(string key, float fallback) =>
        float.TryParse(this[key], CultureInfo.InvariantCulture, out var value) ? value : fallback;

    public void SaveMissionData(string key, int value) => SaveMissionData(key, value.ToString(CultureInfo.InvariantCulture));

    public void SaveMissionData(string key, float value) => SaveMissionData(key, value.ToString(CultureInfo.InvariantCulture));

    /// <summary>
    /// The other save methods end here, so each save stores text and logs one "key=value" entry.
    /// </summary>
    public void SaveMissionData(string key, string value)
    {
        _progress[key] = value;
        Log.Add($"{key}={value}");
    }

    public void PlaySound(string name) => Note(name, $"sound {name}");

    public void PlayClick() => Log.Add("click");

    public void StopSound() => Log.Add("sound stopped");

    public void ShowTop(string textId) => Note(textId, $"top {textId}");

    /// <summary>
    /// A refused start leaves ChatEnded as it was. Otherwise the callback is only kept there, for a
    /// test to run when the paragraph should end. An empty id logs nothing and returns false, yet
    /// still replaces ChatEnded.
    /// </summary>
    public bool StartChat(string paragraphId, bool save, Action? ended = null)
    {
        if (save && Told.Contains(paragraphId))
        {
            return false;
        }

        Note(paragraphId, save ? $"chat {paragraphId}" : $"chat {paragraphId} again");
        ChatEnded = ended;
        return paragraphId != "";
    }

    public int SkipPrice(string lockName, int templatePrice) => Prices.GetValueOrDefault(lockName, templatePrice);

    /// <summary>
    /// Gold equal to the price is enough: 5 gold at price 5 leaves 0. The gold is taken before the
    /// callback runs, and a failed payment changes nothing but the log.
    /// </summary>
    public bool Pay(int price, Action bought)
    {
        if (Gold < price)
        {
            Log.Add("not enough gold");
            return false;
        }

        Gold -= price;
        bought();
        return true;
    }

    public IPuzzleButtons Buttons(bool inPopFrame) => this;

    public void ClosePop() => Log.Add("close pop");

    public void LockOpened() => Log.Add("finger waits again");

    public void Give(string name)
    {
        Held.Add(name);
        Log.Add($"give {name}");
    }

    public void GiveQuietly(string name)
    {
        Held.Add(name);
        Log.Add($"give quietly {name}");
    }

    /// <summary>
    /// Removes one copy at most, and logs nothing when the item is not held.
    /// </summary>
    public void DeleteItem(string name)
    {
        if (Held.Remove(name))
        {
            Log.Add($"take {name}");
        }
    }

    public void UseItem(bool destroy)
    {
        if (destroy && SelectedName is { } used)
        {
            Held.Remove(used);
            Log.Add($"use {used}");
        }

        // The selection is dropped even when the item is not used up.
        SelectedName = null;
    }

    /// <summary>
    /// Showing is logged but hiding is not, so tests check a withdrawn offer by Skip being null. A
    /// later offer replaces the earlier one.
    /// </summary>
    public void ShowSkipBtn(int price, Action skip)
    {
        Skip = skip;
        Log.Add($"skip for {price}");
    }

    public void HideSkipBtn() => Skip = null;

    public void ShowResetBtn(Action reset) => Reset = reset;

    public void HideReset() => Reset = null;

    /// <summary>
    /// An empty name leaves no entry, so a sound or text that is not set stays out of the log.
    /// </summary>
    private void Note(string name, string entry)
    {
        if (name != "")
        {
            Log.Add(entry);
        }
    }

    private sealed class Runner : DelayRunner;
}
