namespace GRV;

/// <summary>A screw of the thermostat's lid.</summary>
public sealed class M4ScrewItem : OperationItem;
