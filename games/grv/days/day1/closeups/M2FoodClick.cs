namespace GRV;

/// <summary>Food that the player may poke, and is told off for poking too often.</summary>
public sealed class M2FoodClick : OperationItem
{
    private const string CountKey = "M2_FirstClickFood";
    private const int PokesForgiven = 3;

    public override void OnPointerClick(PointerEvent pointer)
    {
        var pokes = GetInt(CountKey) + 1;
        SaveInt(CountKey, pokes);
        if (pokes == 1)
        {
            ShowTip("Top1001");
        }
        else if (pokes > PokesForgiven)
        {
            ShowTip("Top1002");
        }

        DoCompleteTween();
        m_Value = 1;
    }
}
