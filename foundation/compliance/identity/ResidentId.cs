using System.Diagnostics.CodeAnalysis;
using System.Globalization;

namespace Velmora.Authentication;

/// <summary>The 18-character resident ID number: region, birth date, serial and an ISO 7064 check character.</summary>
public static class ResidentId
{
    public const int Length = 18;
    public const int AdultAge = 18;

    private const int BirthDateStart = 6;
    private const string BirthDateFormat = "yyyyMMdd";
    private const string CheckCharacters = "10x98765432";

    private static readonly int[] Weights = [7, 9, 10, 5, 8, 4, 2, 1, 6, 3, 7, 9, 10, 5, 8, 4, 2];

    private static readonly int[] Regions =
    [
        11, 12, 13, 14, 15, 21, 22, 23, 31, 32, 33, 34, 35, 36, 37, 41, 42, 43, 44, 45, 46,
        50, 51, 52, 53, 54, 61, 62, 63, 64, 65, 71, 81, 82, 91,
    ];

    public static bool IsWellFormed([NotNullWhen(true)] string? number)
    {
        if (number is not { Length: Length } || !number[..^1].All(char.IsAsciiDigit))
        {
            return false;
        }

        int sum = Weights.Select((weight, index) => weight * (number[index] - '0')).Sum();
        return Regions.Contains(int.Parse(number[..2], CultureInfo.InvariantCulture))
            && BirthDate(number) != null
            && CheckCharacters[sum % CheckCharacters.Length] == char.ToLowerInvariant(number[^1]);
    }

    /// <summary>Whole years since the birth date in the number; 0 when it holds none.</summary>
    public static int AgeOn(DateTime today, string number)
    {
        if (BirthDate(number) is not { } born)
        {
            return 0;
        }

        bool birthdayToCome = (today.Month, today.Day).CompareTo((born.Month, born.Day)) < 0;
        return today.Year - born.Year - (birthdayToCome ? 1 : 0);
    }

    private static DateOnly? BirthDate(string number)
    {
        string text = string.Concat(number.Skip(BirthDateStart).Take(BirthDateFormat.Length));
        bool isDate = DateOnly.TryParseExact(text, BirthDateFormat, CultureInfo.InvariantCulture, default, out DateOnly date);
        return isDate ? date : null;
    }
}
