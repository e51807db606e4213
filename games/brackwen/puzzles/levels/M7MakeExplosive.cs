namespace Scrpts.Game01;

/// <summary>
/// The charge in the gorge: sulphur, saltpetre and charcoal are put in one by one, then the match. The right mixture
/// blows the rock open; a wrong one fizzles and empties.
/// </summary>
public sealed class M7MakeExplosive : PopFrame
{
    private const string Blown = "Ignite";
    private const string Match = "M3Match";
    private const string Fizzled = "19";
    private const float FadeSeconds = 1;
    private const float AtOnce = 0.01f;
    private const float IngredientTilt = 12;
    private const float ShakeSeconds = 0.6f;
    private static readonly Vector2 DropPoint = new(15, -55);
    private static readonly Vector2 ShakeStrength = new(18, 12);
    private static readonly string[] Ingredients = ["M7Sulphur", "M7Sltpeter", "M7Charcoal"];
    private static readonly string[] UsedUp = [.. Ingredients, "M7Scrip"];

    /// <summary>The charge before it blows.</summary>
    [Required] public Image m_Ignite = null!;

    /// <summary>Darkens the close-up while a wrong mixture fizzles.</summary>
    [Required] public Image m_Dark = null!;

    /// <summary>Where the ingredients are put.</summary>
    [Required] public Image m_SetIcon = null!;

    /// <summary>The ingredient as it drops in.</summary>
    [Required] public Image SetIconImage = null!;

    /// <summary>The hint button of the charge.</summary>
    public Image? M7BtnTop3;

    /// <summary>The hole that the blast opens.</summary>
    [Required] public Image OpenBourock = null!;

    /// <summary>What lies behind it, to tap.</summary>
    [Required] public Image BtnStone3 = null!;

    [Required] public Image BrokenStone = null!;

    [Required] public Image smoke = null!;

    /// <summary>What shakes with the blast.</summary>
    public Node? shake;

    /// <summary>The pictures of sulphur, saltpetre and charcoal.</summary>
    public Sprite[] m_SetSprites = [];

    /// <summary>The ingredients put in, as their digits.</summary>
    public string m_MyKey = "";

    /// <summary>Two sulphur, three saltpetre, four charcoal.</summary>
    public string m_Key = "001112222";

    /// <summary>Shown when nothing usable is held.</summary>
    [Names(ContentKind.Text)] public string m_FailedTopTextId = "";

    private static Velmora.Kit.Locks.ILockGame Game => Velmora.Kit.Locks.LockGame.Current;

    public override void Init(params string[] parameters)
    {
        base.Init(parameters);
        if (Game.GetOpreationData(Blown))
        {
            m_SetIcon.RaycastTarget = false;
            M7BtnTop3?.RaycastTarget = false;
            BtnStone3.RaycastTarget = true;
            OpenBourock.Visiable();
            BrokenStone.Visiable();
            m_Ignite.InVisiable();
        }
    }

    public void Btn_SetProp()
    {
        var held = Game.Bag.SelectedName;
        var ingredient = Array.IndexOf(Ingredients, held);
        if (ingredient >= 0)
        {
            PutIn(ingredient);
        }
        else if (held == Match && m_MyKey == m_Key)
        {
            Blow();
        }
        else if (held == Match)
        {
            Fizzle();
        }
        else
        {
            Game.ShowTop(m_FailedTopTextId);
        }
    }

    /// <summary>The fizzle has been told: the mixture is thrown out.</summary>
    public void ChatEnd(string paragraphId)
    {
        m_Dark.TweenAlpha(0, FadeSeconds);
        m_SetIcon.RaycastTarget = true;
        m_MyKey = "";
    }

    /// <summary>The blast has passed: the smoke clears.</summary>
    public void OnComplete() => smoke.Hide();

    // The ingredient stays in the bag and stays held, so that it can be put in again.
    private void PutIn(int ingredient)
    {
        Tweens.Complete(SetIconImage);
        Tweens.Complete(SetIconImage.Node);
        SetIconImage.Color = Color.White;
        SetIconImage.Node.AnchoredPosition = DropPoint;
        Game.PlaySound("Put");
        SetIconImage.Sprite = m_SetSprites[ingredient];
        SetIconImage.SetNativeSize();
        SetIconImage.TweenAlpha(0, FadeSeconds);
        SetIconImage.Node.TweenRotate(IngredientTilt, FadeSeconds)
            .OnComplete(() => SetIconImage.Node.TweenRotate(0, AtOnce));
        m_MyKey += CodeEntry.Digits(ingredient);
    }

    private void Blow()
    {
        m_Ignite.Hide();
        Array.ForEach(UsedUp, Game.Bag.DeleteItem);
        m_SetIcon.RaycastTarget = false;
        M7BtnTop3?.RaycastTarget = false;
        OpenBourock.Show();
        BtnStone3.RaycastTarget = true;
        BrokenStone.Visiable();
        Game.SaveOperationData(Blown);
        smoke.Show();
        Game.PlaySound("explosion");
        shake?.TweenShakePosition(ShakeStrength, ShakeSeconds);
    }

    private void Fizzle()
    {
        Game.PlaySound("Amatch");
        m_Dark.TweenAlpha(1, FadeSeconds);

        // A paragraph is told once: a later fizzle empties the mixture without it.
        if (!Game.StartChat(Fizzled, save: true, () => ChatEnd(Fizzled)))
        {
            ChatEnd(Fizzled);
        }
    }
}
