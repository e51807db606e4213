namespace Scrpts.Game01;

/// <summary>
/// What damaged settings would lose, taken back from the progress: without it the starting gold would be given again, and
/// play would begin at the road, with the tutorial, over the progress and the bag of a later level.
/// </summary>
public static class SettingsRecovery
{
    private const string LastTutorialStep = "guide07";

    // A flag that the progress holds once each level has been entered, by level; the road needs none.
    private static readonly string[] Entered =
    [
        "", "GoMission2VideoAd", "GoMission3VideoAd", "GoMission4VideoAd", "GoMission5VideoAd", "FirstToM6",
        "GoMission7VideoAd", "GoMission8VideoAd", "GoMission9VideoAd",
    ];

    /// <summary>Does nothing where the settings are missing on a first start, as the progress is then empty too.</summary>
    public static void FromProgress(SaveDictionary settings, SaveDictionary progress)
    {
        progress.Load();
        if (!settings.IsDamaged && progress.Entries.Count == 0)
        {
            return;
        }

        var reached = Array.FindLastIndex(Entered, flag => flag == "" || progress.IsFlag(flag));
        var entries = settings.Entries;
        entries[BeginGame.GiftKey] = "1";
        for (var level = 0; level <= reached; level++)
        {
            entries[Key("Mission{0}", level)] = "1";
            if (level > 0)
            {
                entries[Key("Mission{0}Finish", level)] = "1";
            }
        }

        if (progress.IsFlag(BeginGame.EyesOpened))
        {
            entries[GameManager.FirstGame] = "1";
            entries["LastMission"] = Key("{0}", reached);
        }

        if (progress.IsFlag(LastTutorialStep))
        {
            entries[Tutorial.Done] = "1";
        }

        settings.Save();
        Journal.Warning($"{settings.FileName}: play resumes in level {reached + 1}, the last that the progress shows entered.");
    }

    private static string Key(string format, int level) => string.Format(CultureInfo.InvariantCulture, format, level);
}
