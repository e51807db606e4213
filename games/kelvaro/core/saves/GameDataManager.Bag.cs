namespace kelvaro;

// The bag: item names in the order they were got, in the file of the normal scenes or in that of the fox's memory.
public sealed partial class GameDataManager
{
    private const string BagDamaged = "道具存档信息损坏！";

    private SaveList<string> _bag = Bag(AppConst.BagFile);

    public string m_BagFileName => _bag.FileName;

    public List<string> m_BagData => _bag.Items;

    /// <summary>Changes the bag file and reads the bag from it.</summary>
    public void UseBagFile(string fileName)
    {
        _bag = Bag(fileName);
        InitBagData();
    }

    public void InitBagData() => _bag.Load();

    public void SaveGetBagData(string item) => _bag.Add(item);

    /// <summary>Removes the first of the names equal to it.</summary>
    public void SaveUseBagData(string item) => _bag.Remove(item);

    /// <summary>Empties the bag and deletes its file.</summary>
    public void ClearBag()
    {
        _bag.Clear();
        _bag.Delete();
    }

    private static SaveList<string> Bag(string fileName) => new(fileName, BagDamaged, Told(TextID.BagDamaged));

    private void DeleteBags()
    {
        new SaveList<string>(AppConst.BagFile2).Delete();
        _bag = Bag(AppConst.BagFile);
        ClearBag();
    }
}
