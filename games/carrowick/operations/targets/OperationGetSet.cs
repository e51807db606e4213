namespace Carrowick;

/// <summary>A click target that a second tap undoes.</summary>
public class OperationGetSet : ToggleTarget;
