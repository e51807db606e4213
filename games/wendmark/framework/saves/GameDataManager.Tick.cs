namespace Wendmark;

// Once a second: the lucky wheel's draws come back each day, and the rewarded videos every twelve hours.
public static partial class GameDataManager
{
    private const float TickSeconds = 1;
    private const int AdWindowSeconds = 43200;

    /// <summary>Called every frame while the game runs; the tick runs on the first frame and then once a second.</summary>
    public static void Update(float frameSeconds)
    {
        if (Data.attackTimer > 0)
        {
            Data.attackTimer -= frameSeconds;
        }

        if (Data.attackTimer <= 0)
        {
            FunUpdate();
            Data.attackTimer = TickSeconds;
        }
    }

    public static void FunUpdate()
    {
        var now = (int)Velmora.SDK.Tools.Timestamp;
        var today = Velmora.SDK.Tools.GetDateTime(now);
        if (IsNewDay(Settings.Get("DayTime"), today))
        {
            LuckyCount = BaseLuckyCount;
            SaveSetting("DayTime", $"{today.Year}#{today.Month}#{today.Day}");
        }

        if (AdRefenshTime < now)
        {
            AdCount = 0;
            AdRefenshTime = unchecked(now + AdWindowSeconds);
        }
    }

    // The parts are compared one by one, not as a date; a damaged day counts as a new one.
    private static bool IsNewDay(string stored, DateTime today)
    {
        var parts = stored.Split('#');
        if (stored == "" || parts.Length != 3)
        {
            return true;
        }

        var (year, month, day) = (Part(parts[0]), Part(parts[1]), Part(parts[2]));
        return today.Year > year || today.Month > month || today.Day > day;
    }

    private static int Part(string text) => int.TryParse(text, out var value) ? value : 0;
}
