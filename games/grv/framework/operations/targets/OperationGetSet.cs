namespace GRV;

/// <summary>An ordinary target that is there to give or take items.</summary>
public sealed class OperationGetSet : OperationItem;
