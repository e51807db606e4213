namespace Scrpts.Game01;

/// <summary>A click target whose picture is rubbed away or painted in, such as the crust of the cave wall.</summary>
public class OperationDrawEraser : ScratchTarget;
