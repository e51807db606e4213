namespace Wendmark;

/// <summary>Pictures drawn once for each language: Chinese first, then English for every other language, then Japanese.</summary>
public static class TitleArt
{
    private const int ChineseIndex = 0;
    private const int EnglishIndex = 1;
    private const int JapaneseIndex = 2;

    public static int Index(int language) => language switch
    {
        Languages.Chinese => ChineseIndex,
        Languages.Japanese => JapaneseIndex,
        _ => EnglishIndex,
    };

    /// <summary>Shows the picture of the index, at its own size; a list too short leaves the image as it is.</summary>
    public static void Show(Image image, Sprite[] pictures, int index)
    {
        if (index < pictures.Length)
        {
            image.Sprite = pictures[index];
            image.SetNativeSize();
        }
    }
}
