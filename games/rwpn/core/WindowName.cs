namespace RWPN;

/// <summary>The windows, named as their templates are.</summary>
[Names(ContentKind.Template)]
public enum WindowName
{
    Window_Start,
    Window_Bag,
    Window_Tips,
    Window_Chat,
    Window_Store = 5,
    Window_Setting,
    Window_CW,
    Window_AlreadyBuyTip,
}
