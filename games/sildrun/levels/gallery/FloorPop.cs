namespace Game02;

/// <summary>The gallery's floor, close: looking at it is remembered.</summary>
public sealed class FloorPop : BagPopBase
{
    public const string Looked = "M8LookFloor";

    public override void Btn_Open()
    {
        SaveOnce(Looked);
        base.Btn_Open();
    }

    /// <summary>Sets a level flag that is not yet set.</summary>
    internal static void SaveOnce(string key)
    {
        if (!GameDataManager.GetOpreationData(key))
        {
            GameDataManager.SaveOperationData(key);
        }
    }
}
