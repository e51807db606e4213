namespace Carrowick;

/// <summary>Lets taps through the clear parts of its image.</summary>
public sealed class IrregularButton : IrregularButtonBase;
