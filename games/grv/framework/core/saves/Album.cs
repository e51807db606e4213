/*
 * Keeps a list of named pages in a save file and derives from it which are found and whether the
 * set is complete. Load fills the list, and both Add and SaveHint go through Store, which writes
 * the file on each change.
 */
namespace GRV;

/// <summary>The saved pages of the diary or of the photo album.</summary>
public sealed class Album(string fileName, int size, string bannerId, string achievementId, Action markNew)
{
    private readonly SaveList<BookItemData> _file = new(fileName);

    public List<BookItemData> Items => _file.Items;

    public int Size => size;

    /// <summary>Pages that were only hinted at do not count.</summary>
    public int FoundCount => Items.Count(page => page.IsGet > 0);

    public void Load() => _file.Load();

    public BookItemData? Find(string name) => Items.Find(page => page.Name == name);

    public bool Has(string name) => Find(name)?.IsGet > 0;

    public void Add(string name)
    {
        // Stored first, so that the page already counts when CheckComplete runs below.
        Store(name, isGet: 1, watchTip: 1);
        markNew();
        AchievementMgr.Instance.ShowTopTip(LanguageManager.GetText(bannerId));
        CheckComplete();
    }

    public void SaveHint(string name, int watchTip) => Store(name, isGet: 0, watchTip);

    public void CheckComplete()
    {
        // Needs an exact match: with a size of 10, the tenth found page triggers the achievement.
        if (FoundCount == size)
        {
            AchievementMgr.Instance.ShowAchievement(achievementId);
        }
    }

    /// <summary>
    /// Updates the page of that name if there is one, so adding a page twice doesn't raise
    /// FoundCount.
    /// </summary>
    private void Store(string name, int isGet, int watchTip)
    {
        var page = Find(name);
        if (page == null)
        {
            page = new BookItemData { Name = name };
            Items.Add(page);
        }

        page.IsGet = isGet;
        page.WatchTip = watchTip;
        _file.Save();
    }
}
