namespace Velmora.Engine;

/// <summary>Cuts the nodes below, and their tap areas, to its node's rectangle.</summary>
public class RectMask : Component;
