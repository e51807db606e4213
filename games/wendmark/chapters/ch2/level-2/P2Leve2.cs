namespace Wendmark;

/// <summary>The second dream level: a corridor that goes on too long, where a flashlight and a note were left.</summary>
public sealed class P2Leve2 : MMissionBase;
