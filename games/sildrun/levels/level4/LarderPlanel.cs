namespace Game02;

/// <summary>The bar's four cups, each filled from the bag with vodka, rum or coffee; right, the bar's false back slides.</summary>
public sealed class LarderPlanel : LockBase
{
    private const string EmptyAgain = "2404";
    private const string WrongDrinks = "2405";

    private static readonly (string Item, WaterType Drink)[] Drinks =
        [("M4Vodka", WaterType.waterTypeVodka), ("M4Rum", WaterType.waterTypeRum), ("M4Cup", WaterType.waterTypeCoffee)];

    /// <summary>What a cup holds.</summary>
    public enum WaterType
    {
        waterTypeNull,
        waterTypeVodka,
        waterTypeRum,
        waterTypeCoffee,
    }

    /// <summary>Per cup, the drink of the answer.</summary>
    public int[] m_Key = [];

    /// <summary>The cups here.</summary>
    public Image[] m_water = [];

    /// <summary>The looks of each cup, by drink.</summary>
    public Sprite[] m_cupSprites1 = [];

    public Sprite[] m_cupSprites2 = [];

    public Sprite[] m_cupSprites3 = [];

    public Sprite[] m_cupSprites4 = [];

    /// <summary>The same cups, seen from the room.</summary>
    public Image[] m_main_water = [];

    private int[] m_MyKey = [];

    public override void CloseInit()
    {
        m_MyKey = new int[m_Key.Length];
        base.CloseInit();
    }

    public override void OpenInit()
    {
        foreach (var (cup, drink) in m_Key.Index().Take(m_Triggers.Length))
        {
            ShowCup(cup, (WaterType)drink, inRoom: true);
        }

        base.OpenInit();
    }

    public override void Btn_TriggerClick(int index)
    {
        if (index >= m_MyKey.Length)
        {
            return;
        }

        var drink = Drinks.FirstOrDefault(drink => Locks.Bag.SelectedName == drink.Item).Drink;
        if (drink == WaterType.waterTypeNull)
        {
            initCupWater(index);
            ShowTop(EmptyAgain);
        }
        else
        {
            setWater(index, drink);
        }

        if (m_MyKey.SequenceEqual(m_Key))
        {
            LockOpen();
            Array.ForEach([.. Drinks.Select(drink => drink.Item)], Locks.Bag.DeleteItem);
        }
        else if (drink != WaterType.waterTypeNull && m_MyKey.All(poured => poured != 0))
        {
            // Four cups poured, and not as the barman poured them: the try is answered.
            Array.ForEach(m_Triggers, cup => Refuse(cup.Node));
            ShowTop(WrongDrinks);
        }
    }

    public void setWater(int cup, WaterType drink)
    {
        if (m_MyKey[cup] == (int)drink)
        {
            initCupWater(cup);
        }
        else
        {
            setCupWater(cup, drink);
        }
    }

    public void setCupWater(int cup, WaterType drink)
    {
        Locks.PlaySound(nameof(SoundName.pourWater));
        ShowCup(cup, drink, inRoom: true);
        m_MyKey[cup] = (int)drink;
    }

    /// <summary>Empties a cup here; the room's keeps its last look.</summary>
    public void initCupWater(int cup)
    {
        ShowCup(cup, WaterType.waterTypeNull, inRoom: false);
        m_MyKey[cup] = 0;
    }

    public Sprite? getCupSprite(int cup, WaterType drink) =>
        (cup switch { 0 => m_cupSprites1, 1 => m_cupSprites2, 2 => m_cupSprites3, _ => m_cupSprites4 }).ElementAtOrDefault((int)drink);

    private void ShowCup(int cup, WaterType drink, bool inRoom)
    {
        if (getCupSprite(cup, drink) is not { } look)
        {
            return;
        }

        m_water.ElementAtOrDefault(cup)?.Sprite = look;
        if (inRoom)
        {
            m_main_water.ElementAtOrDefault(cup)?.Sprite = look;
        }
    }
}
