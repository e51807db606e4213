namespace Carrowick;

/// <summary>A click target that is done after a dialogue.</summary>
public class OperationChat : ChatTarget;
