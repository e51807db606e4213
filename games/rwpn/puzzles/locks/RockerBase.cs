namespace RWPN;

/// <summary>A knob on a grid; the cells that it visits, numbered row by row from 0, are the code.</summary>
public class RockerBase : RockerLock;
