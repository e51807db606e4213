/*
 * Decides where the player may go from the gallery and whether an overlook opens, using story
 * progress alone. A refused click is answered with a line or a tip.
 */
namespace Carrowick;

/// <summary>The gallery above the hall, with the four overlooks from which Tom's signal is given.</summary>
public sealed class SecondFloorPassage1 : MissionBase
{
    /// <summary>The overlooks.</summary>
    public SecondFloorPassageOverlook[] m_overLock = [];

    public void OnClickOverlookPop(int index)
    {
        if (Story.Seen("10024"))
        {
            m_overLock[index].Btn_Open();
        }
        else if (Story.HasBlade && Story.WorkshopKeyUsed)
        {
            ShowTip("532");
        }
        else
        {
            Say(Story.HasBlade ? "10068" : "10055");
        }
    }

    public override void Btn_OnClickBack(string missionName)
    {
        switch (missionName)
        {
            case nameof(MissionName.MissionInlet) when !Story.HasStoveKey && !Story.HasBlade:
                Say("10055");
                break;
            case nameof(MissionName.SecondFloorPassage2) when !Story.HasStoveKey && Story.IsDueInCell:
                Say("10068");
                break;
            // Reached by the two named rooms when neither refusal above applied. Another non-null
            // name needs the stove key; without it no case matches and the click does nothing.
            case nameof(MissionName.MissionInlet) or nameof(MissionName.SecondFloorPassage2):
            case not null when Story.HasStoveKey:
                base.Btn_OnClickBack(missionName);
                break;
        }
    }
}
