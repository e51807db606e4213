namespace Wendmark;

/// <summary>The buttons that a phonograph lamp flips when pressed.</summary>
public sealed class PhonographDirectionInfo
{
    public int[] m_MoveIndex = new int[4];
}
