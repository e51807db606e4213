namespace Velmora.Kit.Rooms;

/// <summary>The rooms. A name is also that of the room's template and of its unlock entry.</summary>
[Names(ContentKind.Template)]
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
    Mission10,
}
