namespace Velmora.Kit;

/// <summary>The table "Tipsword": what the hints say.</summary>
public abstract class HintWords
{
    public List<Tipword> tipsword = [];

    protected abstract int Language { get; }

    /// <summary>Empty for a hint that has no words.</summary>
    public string GetTipWord(string id) => tipsword.Find(row => row.ID == id)?.In(Language) ?? "";
}

/// <summary>The words of one hint.</summary>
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
