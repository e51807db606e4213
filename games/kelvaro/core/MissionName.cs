namespace kelvaro;

/// <summary>
/// The scenes, by their templates' names. The first ten are twins: a scene of this world has an even number, and its twin in
/// the painted world the next one. Each value names its template.
/// </summary>
public enum MissionName
{
    Mission1 = 0,
    Mission6 = 1,
    Mission2 = 2,
    Mission7 = 3,
    Mission3 = 4,
    Mission8 = 5,
    Mission5 = 6,
    Mission10 = 7,
    Mission4 = 8,
    Mission9 = 9,
    Mission11 = 10,
    Mission12 = 11,
    Mission13 = 12,
    Mission14 = 13,
    Mission15 = 14,
    Mission16 = 15,
}
