namespace kelvaro;

/// <summary>
/// Grandfather's second torn painting, opened from the bag: a piece brought from the bag is laid beside the painting,
/// and dragged into its torn place it snaps there. Whole, it lets the memory in it speak.
/// </summary>
public sealed class Jigsaw : BagPopBase, IJigsawLock
{
    /// <summary>How the pieces' item names begin; the rest is the piece's number, from 1.</summary>
    public string m_PrePartName = "";

    /// <summary>The pieces, piece 1 first.</summary>
    public JigsawPart[] m_Parts = [];

    public Window_Bag m_Bag { get; private set; } = null!;

    public bool NeedsPiecesSet => true;

    private static GameDataManager Data => GameDataManager.Instance;

    public override void Init(params string[] parameters)
    {
        base.Init(parameters);
        m_Bag = Window_Bag.GetWindow();
        Array.ForEach(m_Parts, part => part.Init());
    }

    public void Btn_SetPart()
    {
        if (JigsawPart.ForItem(m_Bag.SelectedName, m_PrePartName, m_Parts) is not { } part)
        {
            Window_Common.GetWindow().ShowFloatingText("2602");
            return;
        }

        part.PutOnBoard();
        m_Bag.UseItem(destroy: true);
        SoundManager.Instance.PlayEffect(SoundName.effect_pickup);
    }

    public void ChargeCorrect()
    {
        if (!Array.TrueForAll(m_Parts, part => part.m_Complete))
        {
            return;
        }

        var completeKey = "Complete" + m_PrePartName;
        Data.SaveOperationData(completeKey);
        Data.SavePurchaseInfo(completeKey);
        JigsawEnd.Speak(otherKey: completeKey == JigsawEnd.FirstKey ? JigsawEnd.SecondKey : JigsawEnd.FirstKey);
    }

    float IJigsawLock.Load(string key, float fallback) => Data.GetMissionData(key, (int)fallback);

    /// <summary>Progress holds whole numbers: a place is cut toward zero.</summary>
    void IJigsawLock.Save(string key, float value) => Data.SaveMissionData(key, (int)value);

    JigsawKeys IJigsawLock.KeysOf(string piece) => new("Set" + piece, "Correct" + piece, piece + "X", piece + "Y");
}
