namespace Velmora.Kit.Steps;

/// <summary>One room's hints in a <see cref="HintListWindow{TName}"/>.</summary>
public sealed class RoomHints
{
    /// <summary>Their prices.</summary>
    public int[] m_TipConsumes = [];

    /// <summary>Their captions.</summary>
    [Names(ContentKind.Text)] public string[] m_TipNamesID = [];

    /// <summary>Reads the prices and the captions of a row, each list separated by semicolons; an empty row has none.</summary>
    public static RoomHints From(string prices, string captions) => new()
    {
        m_TipConsumes = [.. prices.Split(';', StringSplitOptions.RemoveEmptyEntries).Select(int.Parse)],
        m_TipNamesID = captions.Split(';', StringSplitOptions.RemoveEmptyEntries),
    };
}
