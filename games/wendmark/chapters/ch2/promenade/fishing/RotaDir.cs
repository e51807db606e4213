/*
 * Tells the hook's swing which way to turn until its next limit.
 */
namespace Wendmark;

public enum RotaDir
{
    /// <summary>
    /// Zero, so the default; the angle climbs towards 170 degrees.
    /// </summary>
    left,
    right,
}
