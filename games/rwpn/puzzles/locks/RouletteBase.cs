namespace RWPN;

/// <summary>A rotary dial: each turn and release enters one number.</summary>
public class RouletteBase : RouletteLock;
