namespace Velmora.Kit;

/// <summary>A table row that holds one text in every language. Dialogue lines extend it.</summary>
public class LanguageModel
{
    public string ID = "";
    public string Ch = "";
    public string En = "";
    public string Ge = "";
    public string Ru = "";
    public string Fr = "";
    public string Ja = "";
    public string Rok = "";

    /// <summary>The text for one of the <see cref="Languages"/>; English for any other number.</summary>
    public string In(int language) => language switch
    {
        Languages.Chinese => Ch,
        Languages.German => Ge,
        Languages.Russian => Ru,
        Languages.French => Fr,
        Languages.Japanese => Ja,
        Languages.Korean => Rok,
        _ => En,
    };
}
