using System.Globalization;
using Velmora.Kit.Locks;

namespace Velmora.Kit;

/// <summary>
/// What a template game answers alike when its progress is one save dictionary of texts and "1" flags: the stored values,
/// the one bag seen both by rooms and by locks, the one bar that holds a lock's skip and reset, and a lock's defaults.
/// A game supplies the rest, and overrides a reading where its store reads otherwise.
/// </summary>
public abstract class StoredTemplateAnswers<TBag> : ITemplateGame, ITemplateProgress, ILockGame
    where TBag : ITemplateBag, ILockBag
{
    /// <summary>The progress being played.</summary>
    protected abstract SaveDictionary Store { get; }

    /// <summary>The bag window, as it is now.</summary>
    protected abstract TBag CurrentBag { get; }

    /// <summary>The bar that shows a lock's skip and reset buttons, wherever the lock lies.</summary>
    protected abstract IPuzzleButtons Bar { get; }

    public ITemplateProgress Progress => this;

    public ITemplateBag Bag => CurrentBag;

    ILockBag ILockGame.Bag => CurrentBag;

    public abstract ITemplateFrame Frame { get; }

    public abstract string NothingMoreTextId { get; }

    public abstract int ChapterIndex { get; }

    public abstract DelayRunner Delays { get; }

    public IEnumerable<IPuzzleButtons> AllButtons => [Bar];

    public IPuzzleButtons Buttons(bool inPopFrame) => Bar;

    public abstract bool StartChat(string paragraphId, bool save, Action? ended = null);

    public abstract void ShowTop(string textId);

    public abstract void PlayClick();

    public abstract void PlaySound([Names(ContentKind.Sound)] string name);

    public abstract void RestartIdleFinger();

    public abstract void StopIdleFinger();

    public abstract void RoomShown();

    public abstract void OfferInterstitial();

    public void NextFrame(Action action) => Delays.DelayStart(1, action);

    public abstract void GoTo(int room);

    public abstract bool Pay(int price, Action bought);

    public abstract void ClosePop();

    /// <summary>The skip's price is the one its template sets.</summary>
    public virtual int SkipPrice(string lockName, int templatePrice) => templatePrice;

    public virtual void LockOpened()
    {
    }

    public virtual int GetMissionData(string key, int fallback) => Store.GetInt(key, fallback);

    /// <summary>An emptied slot is stored as "", which a slot lock reads as none.</summary>
    public int? GetMissionNumber(string key) =>
        int.TryParse(Store.Get(key), CultureInfo.InvariantCulture, out var value) ? value : null;

    public virtual float GetMissionData(string key, float fallback) => Store.GetFloat(key, fallback);

    public void SaveMissionData(string key, int value) => Store.Set(key, value);

    public void SaveMissionData(string key, float value) => Store.Set(key, value);

    public void SaveMissionData(string key, string value) => Store.Set(key, value);

    public bool IsMet(string key) => key == "" || GetOpreationData(key);

    public bool GetOpreationData(string key) => Store.IsFlag(key);

    public virtual void SaveOperationData(string key) => Store.SetFlag(key);
}
