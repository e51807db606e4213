/*
 * Stands in for a whole game so that the template's bases can be tested without one. Run makes an
 * instance and installs it as the current game, and its Progress, Bag and Frame properties all
 * return that same object. Calls from the bases therefore end up in one Log in the order they were
 * made, which tests read with TakeLog. Steps are kept in a dictionary, and the bag is the Held
 * list plus the Selected name.
 */
using Velmora.Kit;

namespace Velmora.Tests.Kit.Template;

/// <summary>
/// The smallest game of the saved-step template: progress and bag in memory, and a log of what the bases asked of it.
/// </summary>
public sealed class FixtureGame : ITemplateGame, ITemplateProgress, ITemplateBag, ITemplateFrame
{
    public const string NothingMore = "nothing-more";

    private readonly Dictionary<string, int> _progress = [];

    public List<string> Log { get; } = [];

    public List<string> Held { get; } = [];

    public string Selected { get; set; } = "";

    /// <summary>Whether a paragraph that is asked for starts; a watched one does not.</summary>
    public bool ChatsStart { get; set; } = true;

    /// <summary>What runs when the last started paragraph ends.</summary>
    public Action? ChatEnded { get; private set; }

    public ITemplateProgress Progress => this;

    /// <summary>
    /// Made on first use and then kept, so a test without delays creates no node for them.
    /// </summary>
    public DelayRunner Delays => field ??= new Node("delays").AddComponent<Runner>();

    public ITemplateBag Bag => this;

    public ITemplateFrame Frame => this;

    public string NothingMoreTextId => NothingMore;

    public int ChapterIndex { get; set; }

    public static FixtureGame Run()
    {
        var game = new FixtureGame();
        TemplateGame.Run(game);
        return game;
    }

    /// <summary>
    /// Empties the log as it reads it, so each call returns only what was added since the last one.
    /// </summary>
    public string TakeLog()
    {
        var log = string.Join(", ", Log);
        Log.Clear();
        return log;
    }

    public int this[string key] => _progress.GetValueOrDefault(key);

    /// <summary>
    /// A refusal returns false, logs nothing and leaves ChatEnded as it was. A start replaces
    /// ChatEnded, even with null, and an entry ending in "again" means that save was false. Nothing
    /// is saved here.
    /// </summary>
    public bool StartChat(string paragraphId, bool save, Action? ended = null)
    {
        if (paragraphId == "" || !ChatsStart)
        {
            return false;
        }

        Log.Add(save ? $"chat {paragraphId}" : $"chat {paragraphId} again");
        ChatEnded = ended;
        return true;
    }

    public void ShowTop(string textId) => Note(textId, $"top {textId}");

    public void PlayClick() => Log.Add("click");

    public void PlaySound(string name) => Note(name, $"sound {name}");

    public void RestartIdleFinger() => Log.Add("finger waits again");

    public void StopIdleFinger() => Log.Add("finger stops");

    public void RoomShown() => Log.Add("room shown");

    public void GoTo(int room) => Log.Add($"go {room}");

    /// <summary>
    /// Runs the action at once, so its effects are logged before the caller goes on.
    /// </summary>
    public void NextFrame(Action action) => action();

    public void OfferInterstitial() => Log.Add("interstitial");

    public void BlockInput(bool blocked) => Log.Add(blocked ? "cover on" : "cover off");

    public int GetMissionData(string key, int fallback) => _progress.GetValueOrDefault(key, fallback);

    public void SaveMissionData(string key, int value)
    {
        _progress[key] = value;
        Log.Add($"{key}={value}");
    }

    /// <summary>
    /// An empty key means that no step is required.
    /// </summary>
    public bool IsMet(string key) => key == "" || GetOpreationData(key);

    /// <summary>
    /// Only the value 1 counts as done, so a step put back to 0 is the same as one never saved.
    /// </summary>
    public bool GetOpreationData(string key) => _progress.GetValueOrDefault(key) == 1;

    public void SaveOperationData(string key) => SaveMissionData(key, 1);

    public bool IsSelect(string name) => Selected == name;

    public bool IsSelectItem() => Selected != "";

    public bool HasItem(string name) => Held.Contains(name);

    /// <summary>
    /// Doesn't look for duplicates: giving a held item adds it a second time, and DeleteItem then
    /// removes one of the two.
    /// </summary>
    public void Give(string name)
    {
        Held.Add(name);
        Log.Add($"give {name}");
    }

    public void DeleteItem(string name)
    {
        // An item that isn't held leaves no entry, so tests expecting "take" must put it in Held
        // first.
        if (Held.Remove(name))
        {
            Log.Add($"take {name}");
        }
    }

    public void CloseBagPop(string name) => Log.Add($"put back {name}");

    public void OpenPop(PopFrame pop)
    {
        // Logged before opening, so whatever the pop-up logs as it opens comes after this entry.
        Log.Add($"open {pop.Node.Name}");
        pop.Open();
    }

    public void OpenBagPop(string itemName) => Log.Add($"open pop of {itemName}");

    public void ClosePop() => Log.Add("close pop");

    public void CloseAllPop() => Log.Add("close pops");

    public void DestroyBagPop(string itemName) => Log.Add($"forget {itemName}");

    public void OpenPanel(PanelFrame panel)
    {
        Log.Add($"open {panel.Node.Name}");
        panel.Open();
    }

    public void ClosePanel() => Log.Add("close panel");

    public void CloseAllPanel() => Log.Add("close panels");

    /// <summary>
    /// Leaves out calls with an empty name, so a target without a text or sound adds nothing to the
    /// log.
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
