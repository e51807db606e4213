/*
 * Holds a position and a kind for one piece of the board. The game gives each square its point
 * once and calls Become on it at every change of map, while the marker's point follows its moves.
 */
namespace GRV;

/// <summary>A square of the <see cref="M7ChessGame"/>, or its marker.</summary>
public sealed class M7ChessItem : Component
{
    /// <summary>
    /// These values are the numbers written in the game's maps, so both must change together.
    /// </summary>
    public const int None = -1;
    public const int Nail = 0;
    public const int Floor = 1;
    public const int Start = 8;
    public const int End = 9;

    /// <summary>Its picture.</summary>
    [Required] public Image Img = null!;

    public (int Column, int Row) point { get; set; }

    /// <summary>What kind of square it is now.</summary>
    public int ID { get; private set; }

    public void Become(int kind)
    {
        ID = kind;
        // A None square is only made transparent. It keeps its point, so the game still finds it
        // and can tell it from a step off the board.
        Img.Alpha = kind == None ? 0 : 1;
        switch (kind)
        {
            case Nail:
                ShowStab();
                break;
            case Floor:
                ShowNomarl();
                break;
            default:
                ShowGreen();
                break;
        }
    }

    public void ShowGreen() => Img.SetSprite("R8_StartEndChessBg");

    public void ShowStab() => Img.SetSprite("R8_Nail");

    public void ShowNomarl() => Img.SetSprite("R8_NormalChessBg");
}
