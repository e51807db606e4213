namespace kelvaro;

/// <summary>What both torn paintings do once whole: with the five spells drawn, the memory in them speaks.</summary>
public static class JigsawEnd
{
    public const string FirstKey = "CompleteJigsaw1Part";
    public const string SecondKey = "CompleteJigsaw2Part";
    private const int SpellCount = 5;

    /// <summary>"53" when the other painting is whole already, else "52"; nothing before all five spells are drawn.</summary>
    public static void Speak(string otherKey)
    {
        var data = GameDataManager.Instance;
        if (!Enumerable.Range(0, SpellCount).All(spell => data.GetOpreationData($"DrawSpell{spell}")))
        {
            return;
        }

        Window_Chat.StartChat(data.GetOpreationData(otherKey) ? "53" : "52", save: true);
    }
}
