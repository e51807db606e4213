namespace Carrowick;

/// <summary>A click target that plays tween steps, whose turns add to the present angle.</summary>
public class OperationAnimaion : SequenceTarget;
