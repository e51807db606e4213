/*
 * Keys the windows for WindowManager. WindowBase<TSelf> parses its class name into a member, so a
 * class and its member must be renamed together.
 */
namespace GRV;

/// <summary>The windows, named as their templates and classes are.</summary>
public enum WindowName
{
    Window_Start = 0,
    Window_Bag = 1,
    Window_Tips = 2,
    Window_Chat = 3,
    Window_CW = 4,
    Window_Common = 5,
    Window_Setting = 6,
    Window_Aprise = 8,
    Window_Anim = 9,
    Window_Achievement = 10,
    Window_Review = 11,
    Window_End = 12,
    Window_GetBadge = 13,
    Window_Book = 14,
    Window_Photo = 15,
    Window_Lucky = 17,
    Window_AlreadyBuyTip = 19,
    Window_MoreGame = 20,
}
