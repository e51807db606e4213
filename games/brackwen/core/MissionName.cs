namespace Scrpts.Game01;

/// <summary>The nine levels. A value's name is its template's and its progress file's; its number is what saves hold.</summary>
public enum MissionName
{
    Mission1,
    Mission2,
    Mission3,
    Mission4,
    Mission5,
    Mission6,
    Mission7,
    Mission8,
    Mission9,
}
