namespace Carrowick;

/// <summary>Hands out those of its items that the player does not hold.</summary>
public class OperationGetOne : GiveOnceTarget;
