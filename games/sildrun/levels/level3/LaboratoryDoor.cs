namespace Game02;

/// <summary>The laboratory's door, which opens once the card is swiped and the print is set, in either order.</summary>
internal static class LaboratoryDoor
{
    public const string Swiped = "PCM3OpenM3Door";
    public const string Printed = "PCM3SetM3FingerprintImage";

    /// <summary>Offers the other half while it is missing; with both done the door shows open. Says whether it is.</summary>
    public static bool Follow(string otherHalf, Image? other, Image door)
    {
        if (!GameDataManager.GetOpreationData(otherHalf))
        {
            other?.RaycastTarget = true;
            return false;
        }

        door.Show();
        door.RaycastTarget = true;
        return true;
    }
}
