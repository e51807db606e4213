namespace Velmora.Kit;

/// <summary>What the template's rooms, pop-ups and click targets ask of the game that runs them.</summary>
public interface ITemplateGame
{
    ITemplateProgress Progress { get; }

    ITemplateBag Bag { get; }

    ITemplateFrame Frame { get; }

    /// <summary>The text shown when a pop-up has nothing more to show.</summary>
    string NothingMoreTextId { get; }

    /// <summary>Starts a paragraph unless it was watched or does not exist; then <paramref name="ended"/> never runs.</summary>
    bool StartChat(string paragraphId, bool save, Action? ended = null);

    /// <summary>Shows a text at the top for a while; an empty id shows nothing.</summary>
    void ShowTop(string textId);

    void PlayClick();

    /// <summary>Plays an effect that a template names; an empty name, or the game's name for silence, plays nothing.</summary>
    void PlaySound([Names(ContentKind.Sound)] string name);

    /// <summary>The idle finger starts counting again, as after a room is made or a window that held play closes.</summary>
    void RestartIdleFinger();

    /// <summary>The idle finger waits, while a window holds play.</summary>
    void StopIdleFinger();

    /// <summary>A room is on screen: the loading cover fades away.</summary>
    void RoomShown();

    /// <summary>A moment at which an interstitial may come, if its wait is over.</summary>
    void OfferInterstitial();

    /// <summary>Runs an action in the next frame, on the game's own clock, even if the caller is switched off by then.</summary>
    void NextFrame(Action action);

    /// <summary>Leaves for a room by its number, remembering it as the one to resume.</summary>
    void GoTo(int room);

    /// <summary>Runs delayed calls for the whole game, which go on while the node that asked is switched off.</summary>
    DelayRunner Delays { get; }

    /// <summary>Holds all taps back while a target plays, or lets them through again; a game may not hold them.</summary>
    void BlockInput(bool blocked)
    {
    }

    /// <summary>Whether a done target restored at once also shows and hides the texts that its completion fades.</summary>
    bool RestoresDoneTexts => false;
}

/// <summary>The saved progress: integer values and "1" flags under keys.</summary>
public interface ITemplateProgress
{
    /// <summary>The chapter that the player has reached.</summary>
    int ChapterIndex { get; }

    int GetMissionData(string key, int fallback);

    void SaveMissionData(string key, int value);

    /// <summary>Whether the flag is set; an empty key always is.</summary>
    bool IsMet(string key);

    bool GetOpreationData(string key);

    void SaveOperationData(string key);
}

/// <summary>The inventory, by item name.</summary>
public interface ITemplateBag
{
    bool IsSelect(string name);

    /// <summary>Whether any item is selected.</summary>
    bool IsSelectItem() => false;

    bool HasItem(string name);

    /// <summary>Gives an item the usual way: saved, and flying in.</summary>
    void Give(string name);

    void DeleteItem(string name);

    /// <summary>An item's pop-up closed with the item still in use.</summary>
    void CloseBagPop(string name);
}

/// <summary>The frame of the open room: its panels and its stack of pop-ups.</summary>
public interface ITemplateFrame
{
    void OpenPop(PopFrame pop);

    /// <summary>Opens the pop-up template that is named after an item.</summary>
    void OpenBagPop(string itemName);

    void ClosePop();

    void CloseAllPop();

    /// <summary>Forgets the pop-up of an item that has been used up.</summary>
    void DestroyBagPop(string itemName);

    void OpenPanel(PanelFrame panel);

    void ClosePanel();

    void CloseAllPanel();
}
