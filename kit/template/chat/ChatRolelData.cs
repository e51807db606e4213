namespace Velmora.Kit.Steps;

/// <summary>A line of dialogue in the player's language.</summary>
public sealed record ChatRolelData(
    string text = "", string RoleImageID = "", int RolePlace = 0, string RoleNameID = "", int Shake = 0);
