/*
 * Keeps the badges won and the two albums of found diary pages and photos. A badge goes into a
 * saved dictionary and an in-memory list, and IsReview decides which of them GetAllBadge reads.
 * The book and photo methods only forward to the Diary and Photos albums. InitConfigData loads the
 * badge file and both albums at each entry into the game.
 */
namespace GRV;

public sealed partial class GameDataManager
{
    private readonly SaveDictionary m_BadgeData = new("GRV_Badge", "徽章信息错误！");
    /// <summary>
    /// SaveBadge fills this list in normal play too, so ClearBadge must run before a replay for it
    /// to start empty.
    /// </summary>
    private readonly List<string> m_BadgeDataTemp = [];
    private readonly Album m_BookData = new("GRV_GetBook", 7, "A2", "112", static () => DiaryDot++);
    private readonly Album m_PhotoData = new("GRV_GetPhoto", 5, "A3", "113", static () => PhotoDot++);

    public static Album Diary => Instance.m_BookData;

    public static Album Photos => Instance.m_PhotoData;

    public static void SaveBadge(string roomID)
    {
        SaveBadgeTemp(roomID);
        Instance.m_BadgeData.SetFlag(roomID);
    }

    public static void SaveBadgeTemp(string roomID)
    {
        // A list accepts duplicates, so this check keeps a room won twice from being listed twice.
        if (!Instance.m_BadgeDataTemp.Contains(roomID))
        {
            Instance.m_BadgeDataTemp.Add(roomID);
        }
    }

    /// <summary>
    /// Looks only at the saved badges, even in a replay.
    /// </summary>
    public static bool HaveBadge(string roomID) => Instance.m_BadgeData.IsPresent(roomID);

    /// <summary>The rooms whose badges were won, in that order. A replay sees only its own.</summary>
    public static List<string> GetAllBadge() => IsReview ? [.. Instance.m_BadgeDataTemp] : [.. Instance.m_BadgeData.Entries.Keys];

    /// <summary>The same as numbers from 2 to 8, leaving out whatever names no guest room.</summary>
    public static IEnumerable<int> BadgeRooms() => GetAllBadge().Select(Extension.ToInt).Where(GuestRooms.Numbers.Contains);

    /// <summary>Forgets the badges of the replay.</summary>
    public static void ClearBadge() => Instance.m_BadgeDataTemp.Clear();

    /// <summary>
    /// Empties the list as well as the saved badges, because GetAllBadge may read either.
    /// </summary>
    public static void DeleteBadges()
    {
        ClearBadge();
        Instance.m_BadgeData.Clear();
        Instance.m_BadgeData.Delete();
    }

    public static List<BookItemData> GetBooks() => Diary.Items;

    public static void AddBook(string name) => Diary.Add(name);

    public static void SaveBook(string name, int watchTip) => Diary.SaveHint(name, watchTip);

    public static BookItemData? GetBookByName(string name) => Diary.Find(name);

    public static bool HaveBookByName(string name) => Diary.Has(name);

    public static void CheckGetAllBook() => Diary.CheckComplete();

    public static List<BookItemData> GetPhotos() => Photos.Items;

    public static void AddPhoto(string name) => Photos.Add(name);

    public static void SavePhoto(string name, int watchTip) => Photos.SaveHint(name, watchTip);

    public static BookItemData? GetPhotoByName(string name) => Photos.Find(name);

    public static bool HavePhotoByName(string name) => Photos.Has(name);

    public static void CheckGetAllPhoto() => Photos.CheckComplete();
}
