namespace Carrowick;

/// <summary>A knob whose path from point to point spells a code.</summary>
public class LockRockerBase : Velmora.Kit.Locks.LockRockerBase;
