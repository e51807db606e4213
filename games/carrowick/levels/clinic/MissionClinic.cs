namespace Carrowick;

/// <summary>The clinic: a fever to fake while the doctor is in, and a remedy to mix once she has gone.</summary>
public sealed class MissionClinic : MissionBase
{
    private const string Convinced = "CwClinicUsedThermometer";

    /// <summary>The cabinet's glass, open.</summary>
    [Required] public Image m_openGlassDoor = null!;

    /// <summary>The cabinet's glass, shut.</summary>
    [Required] public Image m_closeGlassDoor = null!;

    /// <summary>The doctor at her desk.</summary>
    [Required] public Image m_sitDoctorImage = null!;

    /// <summary>The doctor on her feet.</summary>
    [Required] public Image m_standDoctorImage = null!;

    /// <summary>Opens the cabinet's close-up.</summary>
    [Required] public Image m_openCabinet = null!;

    /// <summary>Opens the reagents' close-up.</summary>
    [Required] public Image m_openReagent = null!;

    /// <summary>Answers for the locked cabinet.</summary>
    [Required] public Image m_upGlassDoorChat = null!;

    /// <summary>Addresses the doctor.</summary>
    [Required] public Image m_doctorChat = null!;

    /// <summary>Answers for the reagents while she stands by them.</summary>
    [Required] public Image m_reagentChat = null!;

    /// <summary>Guards the plaster model until she has gone.</summary>
    [Required] public Image m_modelChat = null!;

    /// <summary>The microscope.</summary>
    [Required] public CwClinicMicroscopeLock m_microscopeLock = null!;

    private bool HasThermometer =>
        m_Bag.IsContain(Thermometer.Item) || m_Pops.OfType<CwClinicVacuumCup>().Any(cup => cup.m_cupInThermometer);

    public override void Open()
    {
        Window_Chat.ChargeStartChat("10011");
        m_reagentChat.RaycastTarget = false;
        if (Story.HasStoveKey)
        {
            ShowDeserted();
        }
        else if (Story.Done(Convinced))
        {
            DoctorStanding().Restore();
        }

        if (!Story.Done(Convinced) && Story.Seen("10011") && !HasThermometer)
        {
            m_Bag.Give(Thermometer.Item);
        }

        base.Open();
    }

    public override void Btn_OnClickBack(string missionName)
    {
        var leave = () => base.Btn_OnClickBack(missionName);
        if (missionName != nameof(MissionName.SecondFloorPassage2) || !Window_Chat.ChargeStartChat("10094", leave))
        {
            leave();
        }
    }

    public void OnClickDoctor()
    {
        if (m_Bag.TryUse(Thermometer.Item))
        {
            Diagnose(Thermometer.SavedReading);
        }
        else if (!Story.Done(Convinced))
        {
            Say("10065");
        }
    }

    /// <summary>Standing, she points Eli at the cabinet until he has emptied it.</summary>
    public void OnClickStandingDoctor() => Say(Story.Done("CwClinicGetGlue") && Story.HasBlade ? "10422" : "10414");

    public void OnClickOpenMicroscopeLock() => m_microscopeLock.Btn_Open();

    public void OnClickPickUpHand()
    {
        if (Story.Done("CwClinicHumanmodelGethead") && Story.Done("CwClinicHumanmodelGetLefthand")
            && Story.Done("CwClinicHumanmodelGetRighthand"))
        {
            Window_Chat.ChargeStartChat("10173");
        }
    }

    private void Diagnose(float reading)
    {
        if (Thermometer.IsCredible(reading))
        {
            Story.Mark(Convinced);
            Window_Chat.ChargeStartChatNoSave(reading > Thermometer.Fever ? "10014" : "10056", DoctorStanding().Play);
        }
        else if (reading >= Thermometer.TooHot)
        {
            Window_Chat.ChargeStartChatNoSave("10049", Thermometer.ShakeDown);
        }
        else
        {
            Say("10048");
        }
    }

    private SolvedLook DoctorStanding() => new()
    {
        FadeIn = [m_standDoctorImage, m_openGlassDoor],
        FadeOut = [m_sitDoctorImage, m_closeGlassDoor],
        Arm = [m_standDoctorImage, m_openCabinet, m_reagentChat],
        Disarm = [m_upGlassDoorChat],
    };

    private void ShowDeserted() => new SolvedLook
    {
        Appear = [m_openGlassDoor],
        Vanish = [m_sitDoctorImage, m_standDoctorImage, m_closeGlassDoor],
        Arm = [m_openReagent],
        Disarm = [m_openCabinet, m_doctorChat, m_standDoctorImage, m_upGlassDoorChat, m_modelChat],
    }.Restore();
}
