namespace Velmora.Kit.Locks;

/// <summary>What the template's locks ask of the game that runs them.</summary>
public interface ILockGame
{
    /// <summary>Whether the flag is exactly "1".</summary>
    bool GetOpreationData(string key);

    /// <summary>Stores "1" under the key.</summary>
    void SaveOperationData(string key);

    int GetMissionData(string key, int fallback);

    /// <summary>
    /// A stored whole number, or none for a missing key or a text that is no number. A game whose store reads such a text
    /// as 0 answers this itself.
    /// </summary>
    int? GetMissionNumber(string key) => GetMissionData(key, int.MinValue) is var value && value != int.MinValue ? value : null;

    float GetMissionData(string key, float fallback);

    void SaveMissionData(string key, int value);

    void SaveMissionData(string key, float value);

    void SaveMissionData(string key, string value);

    ILockBag Bag { get; }

    /// <summary>Plays an effect that a template names; an empty name, or the game's name for silence, plays nothing.</summary>
    void PlaySound([Names(ContentKind.Sound)] string name);

    /// <summary>Stops the effect that is sounding, such as a ringing line; a game without one has nothing to stop.</summary>
    void StopSound()
    {
    }

    /// <summary>The button sound.</summary>
    void PlayClick();

    /// <summary>Shows a text at the top for a while; an empty id shows nothing.</summary>
    void ShowTop(string textId);

    /// <summary>Starts a paragraph unless it does not exist or, when saved, was watched before.</summary>
    bool StartChat(string paragraphId, bool save, Action? ended = null);

    /// <summary>What a skip of this lock costs, given the price that its template set.</summary>
    int SkipPrice(string lockName, int templatePrice);

    /// <summary>
    /// A lock's own paid skip: takes the price from the gold and delivers, or, short of gold, tells the player and takes
    /// nothing. Says whether it delivered.
    /// </summary>
    bool Pay(int price, Action bought);

    /// <summary>The skip and reset buttons of the pop-up frame, or of the HUD.</summary>
    IPuzzleButtons Buttons(bool inPopFrame);

    /// <summary>Every skip and reset button that a lock may have shown.</summary>
    IEnumerable<IPuzzleButtons> AllButtons { get; }

    /// <summary>Runs delayed calls that go on while a lock is switched off.</summary>
    DelayRunner Delays { get; }

    /// <summary>Closes whichever pop-up is on top.</summary>
    void ClosePop();

    /// <summary>Whether a second solving, by a skip bought during a delayed opening or a rule that fires again, is ignored.</summary>
    bool SolvesOnce => false;

    /// <summary>A lock has opened: the idle finger starts counting again.</summary>
    void LockOpened();
}

/// <summary>The inventory, as a lock uses it.</summary>
public interface ILockBag
{
    /// <summary>The selected item's name, if one is selected.</summary>
    string? SelectedName { get; }

    /// <summary>Gives an item the usual way: saved, and flying in.</summary>
    void Give(string name);

    /// <summary>Gives an item saved, with no fly-in: it is simply in its slot.</summary>
    void GiveQuietly(string name);

    void DeleteItem(string name);

    /// <summary>Uses the selected item up, or just unselects it.</summary>
    void UseItem(bool destroy);
}

/// <summary>A skip and a reset button.</summary>
public interface IPuzzleButtons
{
    void ShowSkipBtn(int price, Action skip);

    void HideSkipBtn();

    void ShowResetBtn(Action reset);

    void HideReset();
}
