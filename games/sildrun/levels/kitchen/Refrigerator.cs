/*
 * Keeps the door's state and the two foods' taken flags, and derives from them what is visible and
 * tappable. Init restores the flags from the save, SetDoor shows or hides whatever food is still
 * there, and Take moves a food to the bag and records it. Opening the door with both foods gone
 * lets the empty fridge answer taps.
 */
namespace Game02;

/// <summary>The fridge, close: its door opens on a box of eggs and the shredded beef; emptied, it says so.</summary>
public sealed class Refrigerator : BagPopBase
{
    public const string EggTaken = "PCM10GetEgg";
    public const string BeefTaken = "PCM10GetBeef";

    private const string Empty = "278";

    /// <summary>The egg and the beef, two images each: on the shelf, and in the door's light.</summary>
    [Required] public Image m_MyEgg1 = null!, m_MyBeef1 = null!, m_MyEgg = null!, m_Beef = null!;

    [Required] public Image m_OpenBut = null!, m_CloseBut = null!;

    /// <summary>The open door.</summary>
    [Required] public Image RefrigeratorOpen = null!, RefrigeratorOpen1 = null!;

    /// <summary>The empty fridge, which answers once all is taken.</summary>
    [Required] public Image NullBut = null!;

    public bool IGetEgg, IGetBeef, IsRefrigeratorOpen;

    public Window_Bag bag = null!;

    protected override void OnCreate() => bag = Window_Bag.GetWindow();

    public override void Init(params string[] parameters)
    {
        base.Init(parameters);
        // Read before any door click, since SetDoor relies on these flags to keep taken food
        // hidden.
        IGetEgg = GameDataManager.GetOpreationData(EggTaken);
        IGetBeef = GameDataManager.GetOpreationData(BeefTaken);
        if (IGetEgg)
        {
            SetFood(m_MyEgg, m_MyEgg1, false);
        }

        if (IGetBeef)
        {
            SetFood(m_Beef, m_MyBeef1, false);
        }

        IsRefrigeratorOpen = false;
        IsIGetAll();
    }

    public void IClickOpen()
    {
        SoundManager.Instance.PlayEffect(SoundName.OpenRefrigerator);
        // SetDoor comes first because IsIGetAll reads the door state it sets.
        SetDoor(true);
        IsIGetAll();
    }

    public void IClickClose()
    {
        SoundManager.Instance.PlayEffect(SoundName.CloseRefrigerator);
        SetDoor(false);
        // IsIGetAll only ever turns this target on, so closing has to turn it off.
        NullBut.RaycastTarget = false;
    }

    public void IClickEgg()
    {
        // A food is given once: the flag, set by an earlier take or restored from the save, ends
        // further taps here.
        if (IGetEgg)
        {
            return;
        }

        IGetEgg = Take(Dish.Egg, EggTaken, m_MyEgg, m_MyEgg1);
    }

    public void IClickBeef()
    {
        if (IGetBeef)
        {
            return;
        }

        IGetBeef = Take(Dish.Beef, BeefTaken, m_Beef, m_MyBeef1);
    }

    public void ITouchNullBut()
    {
        if (IsRefrigeratorOpen)
        {
            Window_Chat.ChargeStartChat(Empty, save: false);
        }
    }

    /// <summary>
    /// Gives the item, hides both of its images and saves the key that Init reads back. The result
    /// is always true, for the caller to store as its taken flag.
    /// </summary>
    private bool Take(string item, string key, Image first, Image second)
    {
        SoundManager.Instance.PlayEffect(SoundName.button);
        bag.GetItem(GameDataManager.GetItemInfo(item), floating: true, save: true);
        SetFood(first, second, false);
        GameDataManager.SaveOperationData(key);
        IsIGetAll();
        return true;
    }

    private void SetDoor(bool open)
    {
        RefrigeratorOpen.Node.SetActive(open);
        RefrigeratorOpen1.Node.SetActive(open);
        // Exactly one of the two door targets takes taps, so the door can't be opened or closed
        // twice in a row.
        m_OpenBut.RaycastTarget = !open;
        m_CloseBut.RaycastTarget = open;
        IsRefrigeratorOpen = open;
        // Only food not yet taken follows the door. With the egg taken and the beef left, opening
        // shows the beef's two images and leaves the egg's hidden.
        if (!IGetEgg)
        {
            SetFood(m_MyEgg, m_MyEgg1, open);
        }

        if (!IGetBeef)
        {
            SetFood(m_Beef, m_MyBeef1, open);
        }
    }

    private void IsIGetAll()
    {
        // All three conditions must hold: a shut door or one remaining food leaves the target as
        // it was.
        if (IsRefrigeratorOpen && IGetEgg && IGetBeef)
        {
            NullBut.RaycastTarget = true;
        }
    }

    private static void SetFood(Image first, Image second, bool shown)
    {
        first.Node.SetActive(shown);
        second.Node.SetActive(shown);
    }
}
