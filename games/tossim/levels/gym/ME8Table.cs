/*
 * Moves the dumbbell, bracelet and box from the bench into the bag, each under a name that other
 * gym views rely on: the tin asks for "Dumbbell", and taking the knife deletes "Bracelet".
 */
namespace TS10;

/// <summary>The bench, with three things to take.</summary>
public sealed class ME8Table : MissionExtendsBase
{
    /// <summary>The dumbbell.</summary>
    [Required] public Image m_DumbbellImage = null!;

    /// <summary>The bracelet.</summary>
    [Required] public Image m_BraceletImage = null!;

    /// <summary>The box.</summary>
    [Required] public Image m_BoxImage = null!;

    /// <summary>The dumbbell's icon.</summary>
    [Required] public Sprite m_DumbbellSprite = null!;

    /// <summary>The bracelet's icon.</summary>
    [Required] public Sprite m_BraceletSprite = null!;

    /// <summary>The box's icon.</summary>
    [Required] public Sprite m_BoxSprite = null!;

    public void Btn_GetDumbbell()
    {
        PickUp(m_DumbbellImage, "Dumbbell", m_DumbbellSprite);
        // The room draws the dumbbell too, and without this it would still be seen there after
        // being taken.
        Owner<Mission8>().m_DumbbellImage.InVisiable();
        Done("8_1004");
    }

    public void Btn_GetBracelet()
    {
        PickUp(m_BraceletImage, "Bracelet", m_BraceletSprite, ItemType.MissionExtension);
        // Mission8 has no picture of the bracelet, so none is hidden here.
        Done("8_1003", step: 0);
        Say("16");
    }

    public void Btn_GetBox()
    {
        PickUp(m_BoxImage, "Box", m_BoxSprite, ItemType.MissionExtension);
        Owner<Mission8>().m_BoxImage.InVisiable();
        Done("8_1002", step: 1);
    }
}
