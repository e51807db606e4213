namespace Game;

/// <summary>The launcher's windows; each value is the name of a template.</summary>
[Names(ContentKind.Template)]
public enum WindowName
{
    Window_Start = 0,
    Window_Select = 1,
    Window_Down = 4,
    Window_DownTip = 5,
    Window_Lucky = 7,
    Window_NetWorkError = 9,
    Window_ReStartTip = 10,
    Window_EndTip = 11,
}
