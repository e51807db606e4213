namespace RWPN;

/// <summary>Showing and hiding at once, which in this game keeps the colour.</summary>
public static class Extension
{
    private const string Missing = "There is no graphic to show or hide.";

    public static void Visiable(this Graphic graphic) => Fades.Set(graphic, 1, Missing);

    public static void InVisiable(this Graphic graphic) => Fades.Set(graphic, 0, Missing);
}
