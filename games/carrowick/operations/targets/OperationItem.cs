namespace Carrowick;

/// <summary>The usual click target: it may need an item and an earlier step.</summary>
public class OperationItem : ItemTarget;
