namespace Wendmark;

/// <summary>A beam of the laser table, stretched between two pins.</summary>
public sealed class WMClinicDrawLineUseImage : StretchedLine;
