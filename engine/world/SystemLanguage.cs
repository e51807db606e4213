namespace Velmora.Engine;

/// <summary>The language of the player's system.</summary>
public enum SystemLanguage
{
    Other,
    Chinese,
    English,
    German,
    Russian,
    French,
    Japanese,
    Korean,
}
