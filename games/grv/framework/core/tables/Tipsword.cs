namespace GRV;

/// <summary>The table of the hints' words.</summary>
public sealed class Tipsword
{
    public List<Tipword> tipsword = [];

    public string GetTipWord(string id) => tipsword.Find(row => row.ID == id)?.In(GameDataManager.Language) ?? "";
}

public sealed class Tipword
{
    public string ID = "";
    public string TextCN = "";
    public string TextEN = "";
    public string TextJP = "";

    public string In(int language) => language switch
    {
        Languages.Chinese => TextCN,
        Languages.Japanese => TextJP,
        _ => TextEN,
    };
}
