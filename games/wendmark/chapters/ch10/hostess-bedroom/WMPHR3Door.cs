/*
 * Turns a tap on the door into one step, chosen by the item selected in the bag and by what has
 * been stored so far. Each step starts an operation animation through its click handler. The order
 * is held by stored keys read through Done, not by fields here: the glasses come before the
 * tweezers can work, and the drawn stub before key 2 can go in.
 */
namespace Wendmark;

/// <summary>
/// Mira's side of the shared door: Merrow's key snapped in it. The tweezers slip until she has the reading glasses on,
/// then draw the stub out, and key 2 goes in.
/// </summary>
public sealed class WMPHR3Door : SharedDoorPop
{
    private const string Tweezers = "WM_10W3_Tweezers";
    private const string Glasses = "WM_10M1_Glasses";
    private const string Key = "WM_10W3_Key2";
    private const string GlassesOn = "WMUse10M1Glasses";
    private const string TriedTweezers = "WMP10HR3DoorUseClamp";
    private const string StubOut = "WMP10HR3DoorUseClampSucceed";

    [Required] public OperationAnimaion m_useClampSucceed = null!;

    [Required] public OperationAnimaion m_useClamp = null!;

    [Required] public OperationAnimaion m_useReadingGlasses = null!;

    [Required] public OperationAnimaion m_useKey = null!;

    protected override string OtherKey => WMP10ThirdRoom.MasterKeyIn;

    public void OnClickDoor()
    {
        var bag = Running.Bag;
        if (bag.IsSelect(Tweezers))
        {
            if (Done(GlassesOn))
            {
                m_useClampSucceed.OnPointerClick();
            }
            else
            {
                // Only the attempt is stored here; the branches of this method read GlassesOn and
                // StubOut, not this key.
                GameDataManager.SaveMissionData(TriedTweezers, "0");
                m_useClamp.OnPointerClick();
            }
        }
        else if (bag.IsSelect(Glasses))
        {
            m_useReadingGlasses.OnPointerClick();
        }
        else if (bag.IsSelect(Key))
        {
            if (Done(StubOut))
            {
                m_useKey.OnPointerClick();
            }
            else
            {
                ShowTop("1169");
            }
        }
        else
        {
            // The 1164 hint covers just the stretch between glasses on and stub out; before and
            // after it, any other selection or none gives 1189.
            ShowTop(Done(GlassesOn) && !Done(StubOut) ? "1164" : "1189");
        }
    }

    private static bool Done(string key) => GameDataManager.GetOpreationData(key);
}
