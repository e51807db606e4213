namespace Carrowick;

/// <summary>The rooms. A value's name is its template's, and its number is what saves hold.</summary>
[Names(ContentKind.Template)]
public enum MissionName
{
    MissionInlet,
    MissionRoom,
    MissionDiningRoom,
    MissionClinic,
    MissionSuperintendentRoom,
    MissionWorkshop,
    MissionBrigRoom,
    SecondFloorPassage1,
    SecondFloorPassage2,
    MissionMonitoRoom,
    MissionPlayground,
    MissionFail1,
    MissionFail2,
    MissionSucceed,
}
