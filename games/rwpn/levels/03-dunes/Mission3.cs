namespace RWPN;

/// <summary>The gate in the dunes.</summary>
public class Mission3 : MissionBase
{
    private const string WoodKey = "M3Wood";
    private const string BrushedKey = "M3";
    private const float FlickerSeconds = 10;

    /// <summary>The carved wood in the camp's pop.</summary>
    [Required] public Image m_WoodImage1 = null!;

    /// <summary>The carved wood in the room.</summary>
    [Required] public Image m_WoodImage2 = null!;

    /// <summary>The open gate.</summary>
    [Required] public Image m_DoorImage = null!;

    /// <summary>The torches' glow.</summary>
    [Required] public Image m_LightImage = null!;

    /// <summary>The mermaid on the room's dial, upright once the disc is turned.</summary>
    [Required] public Image m_DialUpright = null!;

    /// <summary>The stones on the room's posts, once the stacks are right.</summary>
    [Required] public Image m_Stacks = null!;

    /// <summary>The brush's icon.</summary>
    [Required] public Sprite m_BrushSprite = null!;

    /// <summary>The wood's icon.</summary>
    [Required] public Sprite m_WoodSprite = null!;

    /// <summary>Kept for good, because the next room needs the wood even after a restart.</summary>
    public static bool HasTakenWood => Preferences.GetInt(WoodKey) == 1;

    public static void RememberWood() => Preferences.SetInt(WoodKey, 1);

    /// <summary>Kept for good too, so that the view back from the next room shows each stone as the brush left it.</summary>
    public static bool HasBrushed(string stone) => Preferences.GetInt(BrushedKey + stone) == 1;

    public static void RememberBrushed(string stone) => Preferences.SetInt(BrushedKey + stone, 1);

    public override void Open()
    {
        base.Open();
        GiveQuietly("Brush", m_BrushSprite);
        m_LightImage.TweenAlpha(1, FlickerSeconds).SetEase(Ease.InOutBounce).SetLoops(-1, LoopType.Yoyo);
        Interstitial();
        Say("C1005");
    }

    public override void RecordFind(string item, string key)
    {
        Save(key);
        SaveAfter("3001", "Stone1", "Stone2");
        SaveAfter("3002", "Stone3", "Stone4");
        SaveAfter("3003", "Stone5");
        SaveAfter("3004", "Stone6");
    }

    public void Btn_GetWood()
    {
        RememberWood();
        PickUp(m_WoodImage1, "Wood", m_WoodSprite);
        m_WoodImage2.InVisiable();
    }

    public void Btn_DoorClick()
    {
        Save("3004");
        NextRoom();
    }
}
