namespace GRV;

/// <summary>The nine days, named as their templates are.</summary>
public enum MissionName
{
    Mission0,
    Mission1,
    Mission2,
    Mission3,
    Mission4,
    Mission5,
    Mission6,
    Mission7,
    Mission8,
}
