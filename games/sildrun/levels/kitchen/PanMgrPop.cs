namespace Game02;

/// <summary>
/// The pan on the lit stove, close: the ingredients go in from the bag, each its number of times, and too much of any spoils
/// the dish. Complete, the beef strips can be lifted (<see cref="BeefMgr"/>), and then the seed under them taken.
/// </summary>
public sealed class PanMgrPop : BagPopBase
{
    public const string AllIn = "PCM10AddAllRight";

    private const string Spoiled = "281";
    private const string NoWater = "282";
    private const string NotInTheBook = "21009";
    private const string SpoonLater = "21011";
    private const string ChooseFirst = "21012";
    private const string EmptiedAgain = "21013";
    private const string Spoon = "M10Spoon";
    private const float BumpSeconds = 0.3f;

    private static readonly string[] Flags = ["PCM10AddWater", "PCM10AddEgg", "PCM10AddSoyabeanpowder", "PCM10AddBeef"];

    /// <summary>How thick the egg and the powder show after each but the last of their additions.</summary>
    private static readonly float[] EggAlphas = [1 / 3f, 2 / 3f];

    private static readonly float[] SoyAlphas = [63 / 255f, 126 / 255f, 190 / 255f];

    private const int FirstBeef = 3;

    /// <summary>The beef strips: the first three show after the first handful, the rest after the second.</summary>
    public Image[] m_Beef = [];

    [Required] public Image m_Egg = null!, AddWater = null!, AddSoybean = null!;

    [Required] public Image BridSeed = null!;

    /// <summary>The pan's add button, gone once the dish is complete.</summary>
    [Required] public Image AddBut = null!;

    /// <summary>The slate's count of each ingredient put in, in the recipe's order.</summary>
    public Text[] m_Counts = [];

    /// <summary>The charred dish, shown once too much went in, until the pan is emptied or filled again.</summary>
    public Image? m_Spoiled;

    /// <summary>Tips the pan out, so that the dish can be started again.</summary>
    public Image? m_EmptyBut;

    public Window_Bag bag = null!;

    private Dish _dish = new();

    public int AddBeef => _dish.CountOf(Dish.Beef);

    public int AddSoyabeanIndex => _dish.CountOf(Dish.Soy);

    public int AddEgg => _dish.CountOf(Dish.Egg);

    public int AddWaters => _dish.CountOf(Dish.Water);

    public bool IsWaterOn => _dish.IsWaterOn;

    /// <summary>How many ingredients are complete.</summary>
    public int index => _dish.Completed;

    protected override void OnCreate() => bag = Window_Bag.GetWindow();

    public override void Init(params string[] parameters)
    {
        if (GameDataManager.GetOpreationData(AllIn))
        {
            AddBut.Node.SetActive(false);
            m_EmptyBut?.Node.SetActive(false);
            ShowCounts(done: true);
            ShowStrips(m_Beef, tappable: true);
            Array.ForEach([m_Egg, AddWater, AddSoybean], image => image.Show());
        }

        if (GameDataManager.GetOpreationData(BeefMgr.SeedFound))
        {
            Array.ForEach(m_Beef, image => image.Hide(RaycastTarget: false));
            Array.ForEach([m_Egg, AddWater, AddSoybean], image => image.Hide());
            BridSeed.Show();
            BridSeed.RaycastTarget = true;
        }

        base.Init(parameters);
    }

    /// <summary>The pan: the selected ingredient goes in.</summary>
    public void IClickPan()
    {
        SoundManager.Instance.PlayEffect(SoundName.button);
        var item = bag.SelectedName;
        if (!Dish.IsIngredient(item))
        {
            UIRoot.Instance.ShowTop(item switch { null or "" => ChooseFirst, Spoon => SpoonLater, _ => NotInTheBook });
            return;
        }

        m_Spoiled?.Hide();
        var step = _dish.Add(item!);
        switch (step)
        {
            case DishStep.NeedsWater:
                Window_Chat.ChargeStartChat(NoWater, save: false);
                return;
            case DishStep.Spoiled:
                Spoil();
                return;
        }

        Show(item!);
        ShowCounts(done: false);
        Bump(m_Counts.ElementAtOrDefault(Dish.IndexOf(item)));
        if (step == DishStep.Completed)
        {
            LevelFlags.SaveOnce(Flags[Dish.IndexOf(item)]);
        }

        if (_dish.IsDone)
        {
            Serve();
        }
    }

    /// <summary>The pan tipped out: the dish starts again, and the bag keeps what it holds.</summary>
    public void IClickEmpty()
    {
        SoundManager.Instance.PlayEffect(SoundName.button);
        m_Spoiled?.Hide();
        Clear();
        UIRoot.Instance.ShowTop(EmptiedAgain);
    }

    private void ShowCounts(bool done)
    {
        foreach (var (index, count) in m_Counts.Index())
        {
            var (item, times) = Dish.Ingredients[index];
            count.Value = CodeEntry.Digits(done ? times : _dish.CountOf(item));
        }
    }

    private static void Bump(Text? count)
    {
        if (count.OrNull() is { } text)
        {
            Tweens.Complete(text.Node);
            text.Node.TweenPunchScale(new Vector2(0.5f), BumpSeconds);
        }
    }

    private void Clear()
    {
        Array.ForEach([AddWater, m_Egg, AddSoybean, .. m_Beef], image => image.Hide());
        _dish = new Dish();
        ShowCounts(done: false);
    }

    private void Show(string item)
    {
        var count = _dish.CountOf(item);
        switch (item)
        {
            case Dish.Water:
                AddWater.Show();
                break;
            case Dish.Egg:
                Thicken(m_Egg, EggAlphas, count);
                break;
            case Dish.Soy:
                Thicken(AddSoybean, SoyAlphas, count);
                break;
            default:
                ShowStrips(count == 1 ? m_Beef[..FirstBeef] : m_Beef[FirstBeef..], tappable: false);
                break;
        }
    }

    // Each addition but the last shows a little more; the last one shows it whole.
    private static void Thicken(Image image, float[] alphas, int count)
    {
        if (count <= alphas.Length)
        {
            image.Color = image.Color.WithAlpha(alphas[count - 1]);
            return;
        }

        image.Show();
    }

    // Too much of anything: the pan empties and shows the spoiled dish, and the slate starts again from nothing.
    private void Spoil()
    {
        Clear();
        m_Spoiled?.Show();
        Window_Chat.ChargeStartChat(Spoiled, save: false);
    }

    private void Serve()
    {
        Array.ForEach(m_Beef, image => image.RaycastTarget = true);
        Array.ForEach([Dish.Water, Dish.Egg, Dish.Soy, Dish.Beef], bag.DeleteItem);
        LevelFlags.SaveOnce(AllIn);
        AddBut.Node.SetActive(false);
        m_EmptyBut?.Node.SetActive(false);
    }

    private static void ShowStrips(IEnumerable<Image> strips, bool tappable)
    {
        foreach (var strip in strips)
        {
            strip.Show();
            strip.RaycastTarget = tappable;
        }
    }
}
