namespace Carrowick;

/// <summary>A click target whose picture is rubbed away or painted in.</summary>
public class OperationDrawEraser : ScratchTarget;
