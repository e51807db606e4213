namespace Velmora.Kit;

/// <summary>A table of plain cells: {"Infos":[{"Texts":[...]}]}.</summary>
public sealed class GameDatas
{
    public GameData[] Infos = [];
}

/// <summary>A row of plain cells.</summary>
public sealed class GameData
{
    public string[] Texts = [];
}
