namespace Carrowick;

/// <summary>A beam of the lamp box, stretched between two prisms.</summary>
public sealed class CwClinicDrawLineUseImage : StretchedLine;
