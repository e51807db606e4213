namespace Wendmark;

/// <summary>The fifth dream level: a flooded hall, a broken water main, a radio cabinet and a door that is not yet there.</summary>
public sealed class P2Leve5 : MMissionBase;
