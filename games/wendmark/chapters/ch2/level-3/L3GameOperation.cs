namespace Wendmark;

/// <summary>The key and the solved look of a puzzle that sits on its node; a tap on the puzzle does not complete it.</summary>
public sealed class L3GameOperation : L2OperationBase;
