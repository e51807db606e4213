namespace Carrowick;

/// <summary>Fixed numbers with a slot between each two, to be made into a true equation.</summary>
public class LockTextSymbolBase : Velmora.Kit.Locks.LockTextSymbolBase;
