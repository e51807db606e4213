namespace Carrowick;

/// <summary>The windows that room scripts reach most, by the short names that they use.</summary>
public static class Shortcuts
{
    public static Window_Bag m_Bag => Window_Bag.GetWindow();

    public static Window_Common m_Common => Window_Common.GetWindow();
}
