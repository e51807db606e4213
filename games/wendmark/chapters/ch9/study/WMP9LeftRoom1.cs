namespace Wendmark;

/// <summary>Merrow's study by night: the desk and the mantel, where the projector's crank was left.</summary>
public sealed class WMP9LeftRoom1 : MissionBase;
