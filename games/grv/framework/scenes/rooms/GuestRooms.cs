namespace GRV;

/// <summary>The seven rooms that have a lodger, and so a badge.</summary>
public static class GuestRooms
{
    public const int Count = 7;

    private const int First = 2;

    public static IEnumerable<int> Numbers => Enumerable.Range(First, Count);

    /// <summary>A room's place in a row of badges.</summary>
    public static int PlaceOf(int room) => room - First;

    /// <summary>Switches on exactly the badges of a row that have been won.</summary>
    public static void ShowWonBadges(Node[] row)
    {
        foreach (var (room, badge) in Numbers.Zip(row))
        {
            badge.SetActive(GameDataManager.BadgeRooms().Contains(room));
        }
    }
}
