namespace Game02;

/// <summary>Level 11's sleeping guard, close: his arm slides off what it lay on, and he mumbles at every nudge.</summary>
public sealed class ManBodyPop : BagPopBase
{
    private const string Moved = "PCM11Moved";
    private const string OnOpening = "249";
    private const string Nudged = "274";

    [Required] public Image ManBody = null!;

    [Required] public Image ManBodyMoved = null!;

    /// <summary>The arm has not been moved since the level was loaded.</summary>
    public bool IsIFristClick;

    public override void Init(params string[] parameters)
    {
        if (GameDataManager.GetOpreationData(Moved))
        {
            ManBody.Hide();
            ManBodyMoved.Show();
        }

        IsIFristClick = true;
        base.Init(parameters);
    }

    public override void Btn_Open()
    {
        base.Btn_Open();
        Window_Chat.ChargeStartChat(OnOpening, save: true);
    }

    public void IMoveManHand()
    {
        SoundManager.Instance.PlayButtonEffect();
        if (IsIFristClick)
        {
            ManBody.Hide();
            ManBodyMoved.Show();
            GameDataManager.SaveOperationData(Moved);
            IsIFristClick = false;
        }

        Window_Chat.ChargeStartChat(Nudged, save: false);
    }
}

/// <summary>Level 11's figure in the armchair, close: a first look is enough to say what it is.</summary>
public sealed class GirlBodyPop : BagPopBase
{
    private const string OnOpening = "248";

    public override void Btn_Open()
    {
        base.Btn_Open();
        Window_Chat.ChargeStartChat(OnOpening, save: true);
    }
}
