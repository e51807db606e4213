namespace kelvaro;

/// <summary>A knob dragged one cell at a time over a small grid; the cells it visits are the code.</summary>
public class RockerBase : RockerLock;
