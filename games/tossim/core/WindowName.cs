namespace TS10;

/// <summary>The game's windows. A name is also that of the window's template.</summary>
[Names(ContentKind.Template)]
public enum WindowName
{
    Window_Start,
    Window_Bag,
    Window_Tips,
    Window_Chat,
    Window_CW,
    Window_AlreadyBuyTip,
}
