namespace Scrpts.Game01;

/// <summary>Su Wan given the clear water; the words that follow belong to the ending's script.</summary>
public sealed class GaveWater : OperationAnimaion;
