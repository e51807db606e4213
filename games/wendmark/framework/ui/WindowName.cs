namespace Wendmark;

/// <summary>The windows, by their templates' names in the game's template bundle. 10 and 12 are not used.</summary>
[Names(ContentKind.Template)]
public enum WindowName
{
    Window_Start = 0,
    Window_Bag = 1,
    Window_Chat = 2,
    Window_CW = 3,
    Window_Common = 4,
    Window_Setting = 5,
    Window_Store = 6,
    Window_Pause = 7,
    Window_Aprise = 8,
    Window_AlreadyBuyTip = 9,
    Window_Lucky = 11,
    Window_GamesPlayed = 13,
    Window_Down = 14,
    Window_DownTip = 15,
    Window_MoreGame = 16,
    Window_End = 17,
    WindowTest = 18,
}
