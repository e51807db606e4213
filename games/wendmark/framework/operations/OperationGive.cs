namespace Wendmark;

/// <summary>Hands out those of its items that the player does not hold; no earlier step is asked for.</summary>
public class OperationGetOne : GiveOnceTarget;

/// <summary>Gives and takes; a tap on it when done gives everything back, without asking for its item.</summary>
public class OperationGetSet : ToggleTarget;

/// <summary>Done once its paragraph has played; a paragraph that does not start leaves it undone.</summary>
public class OperationChat : ChatTarget;
