namespace Carrowick;

/// <summary>One room's hints in <see cref="Window_Tips"/>.</summary>
public sealed class TipConsume
{
    /// <summary>Their prices.</summary>
    public int[] m_TipConsumes = [];

    /// <summary>Their captions.</summary>
    [Names(ContentKind.Text)] public string[] m_TipNamesID = [];

    /// <summary>Reads a row whose second and third cells list the prices and the captions.</summary>
    public static TipConsume From(GameData row) => new()
    {
        m_TipConsumes = [.. row.Texts[1].Split(';').Select(int.Parse)],
        m_TipNamesID = row.Texts[2].Split(';'),
    };
}
