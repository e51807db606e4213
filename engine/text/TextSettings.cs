namespace Velmora.Engine;

/// <summary>Everything that decides how a text is set. Equal settings give an equal layout.</summary>
internal readonly record struct TextSettings(
    string Value,
    FontFamily Font,
    float FontSize,
    bool Bold,
    bool Italic,
    bool ReadTags,
    float LineSpacing,
    float LetterSpacing,
    float WrapWidth,
    int VisibleCount = int.MaxValue);
