namespace Carrowick;

/// <summary>
/// The steps of the story that more than one script asks about. Their keys are in the saves, odd spellings and all.
/// </summary>
public static class Story
{
    public static bool HasSoap => Done("Cw_Inlet_GetToiletSoap");

    public static bool HasWashingKit => Done("CwInletGetTowel") && Done("Cw_Inlet_GetToothbrush") && HasSoap;

    public static bool Washed => Done("CwInletHandPanel");

    public static bool LadderMended => Done("CwRoomLadderUp");

    public static bool HasBlade => Done("CarrowickClinicGetBlade");

    public static bool StarRead => Done("RoomNoteBookPanelStar");

    public static bool Sewn => Done("CwWorkshopSewingMachineLock");

    public static bool HasStoveKey => Done("CwAWorkshopStoveGetKey");

    /// <summary>The stove key has opened the cell, and with it the prison.</summary>
    public static bool CellUnlocked => Done("CwRoomUseWorkshopKey");

    /// <summary>A second flag for that key, which lifts the upper floor's gates.</summary>
    public static bool WorkshopKeyUsed => Done("CarrowickUseWorkshopKey");

    public static bool HasAllChips => Done("CwPrisonroomGetWoodchipround") && Done("CwPrisonroomGetWoodchipSquare")
        && Done("CwPrisonroomGetWoodchiptriangle") && Done("CwPrisonroomGetWoodchipStars");

    public static bool ThrewAllChips => Done("CwPrisonroomUseWoodchipround") && Done("CwPrisonroomUseWoodchipSquare")
        && Done("CwPrisonroomUseWoodchipTriangle") && Done("CwPrisonroomUseWoodchipStars");

    public static bool MonitorsDark => Done("CwComputerMonitor");

    public static bool SpeakersTuned => Done("CwSuperintendentFM");

    public static bool EscapeReady => Done("CwGameOver");

    /// <summary>Between washing and the blade, the way leads to the clinic.</summary>
    public static bool IsDueInClinic => Washed && !HasBlade;

    /// <summary>Between the notebook and the sewing, the way leads to the workshop.</summary>
    public static bool IsDueAtWork => StarRead && !Sewn;

    /// <summary>With the blade in hand, the way leads back to the cell.</summary>
    public static bool IsDueInCell => HasBlade && !WorkshopKeyUsed;

    /// <summary>With the stove key in hand, the way leads to the third night.</summary>
    public static bool IsDueForLastNight => HasStoveKey && !CellUnlocked;

    public static bool Done(string key) => GameDataManager.GetOpreationData(key);

    public static void Mark(string key) => GameDataManager.SaveOperationData(key);

    public static bool Seen([Names(ContentKind.Paragraph)] string paragraph) => GameDataManager.GetWatchChat(paragraph);

    /// <summary>The paragraph of the first rule that holds.</summary>
    public static string? FirstOf(params ReadOnlySpan<(bool When, string Paragraph)> rules)
    {
        foreach (var (when, paragraph) in rules)
        {
            if (when)
            {
                return paragraph;
            }
        }

        return null;
    }
}
