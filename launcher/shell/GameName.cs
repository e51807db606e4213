namespace Game;

/// <summary>The games of the box. A value's text begins its game's version key.</summary>
public enum GameName
{
    None,
    Brackwen,
    Sildrun,
    Kelvaro,
    RWPN,
    Tossim,
    NX,
    OBK,
    GRV,
}
