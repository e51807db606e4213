namespace Game02;

/// <summary>An element that follows the finger inside limits.</summary>
public class DragBase : Velmora.Kit.DragBase;

/// <summary>A lens that shows an enlarged picture sliding the other way behind it.</summary>
public class MagnifierBase : Velmora.Kit.MagnifierBase;

/// <summary>A disc of a tower.</summary>
public class HanoiTowerPart : Velmora.Kit.HanoiTowerPart;

/// <summary>A piece of a jigsaw.</summary>
public class JigsawPart : Velmora.Kit.JigsawPart;

/// <summary>A joystick's knob, pushed one cell at a time.</summary>
public class RockerPart : Velmora.Kit.RockerPart;

/// <summary>A joystick whose path from cell to cell spells a code.</summary>
public class LockRockerBase : Velmora.Kit.Locks.LockRockerBase;
