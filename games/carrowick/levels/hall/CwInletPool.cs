/*
 * Turns dry model parts into soaked ones. One click tries the three parts in turn, and each has
 * its own progress flag.
 */
namespace Carrowick;

/// <summary>The washing trough, whose red water soaks the parts of the clinic's model.</summary>
public sealed class CwInletPool : BagPopBase
{
    public void OnClickPool()
    {
        Soak("Carrowick_Clinic_Humanmodel_head", "Carrowick_Clinic_Blood_Humanmodel_head", "CwGetHumanmodelHead");
        Soak("Carrowick_Clinic_Humanmodel_lefthand", "Carrowick_Clinic_Blood_Humanmodel_lefthand", "CwGetHumanmodelLefthand");
        Soak("Carrowick_Clinic_Humanmodel_righthand", "Carrowick_Clinic_Blood_Humanmodel_righthand", "CwGetHumanmodelRighthand");
    }

    private static void Soak([Names(ContentKind.Item)] string dry, [Names(ContentKind.GivenItem)] string soaked, string key)
    {
        // A successful TryUse gates all that follows, so the soaked part and its flag come only in
        // exchange for the dry one.
        if (m_Bag.TryUse(dry))
        {
            SoundManager.Instance.PlayEffect(SoundName.washing);
            m_Bag.Give(soaked);
            Story.Mark(key);
        }
    }
}
