/*
 * Holds the achievement rows: an id, with Name and Des marked as ids of interface texts.
 */
namespace GRV;

/// <summary>The table of achievements.</summary>
public sealed class AchievementData
{
    public List<AchievementItemData> achievement = [];
}

public sealed class AchievementItemData
{
    public string AchievementID = "";
    [Names(ContentKind.Text)] public string Name = "";
    [Names(ContentKind.Text)] public string Des = "";
}
