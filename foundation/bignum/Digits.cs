using System.Text;

namespace V_SDKInt;

/// <summary>Pencil-and-paper arithmetic on unsigned decimal texts without leading zeros.</summary>
internal static class Digits
{
    private const int Radix = 10;

    public static string Trim(string digits)
    {
        string trimmed = digits.TrimStart('0');
        return trimmed.Length == 0 ? "0" : trimmed;
    }

    public static int Compare(string left, string right) =>
        left.Length == right.Length ? Math.Sign(string.CompareOrdinal(left, right)) : left.Length.CompareTo(right.Length);

    public static string Add(string left, string right) =>
        WithCarries(Math.Max(left.Length, right.Length), place => At(left, place) + At(right, place));

    /// <summary>The left number must not be the smaller one.</summary>
    public static string Subtract(string left, string right) =>
        WithCarries(left.Length, place => At(left, place) - At(right, place));

    public static string Multiply(string left, string right)
    {
        string sum = "0";
        for (int place = 0; place < right.Length; place++)
        {
            sum = Add(sum, Times(left, At(right, place)) + new string('0', place));
        }

        return sum;
    }

    public static string Divide(string dividend, string divisor)
    {
        var quotient = new StringBuilder();
        string remainder = "0";
        foreach (char next in dividend)
        {
            remainder = Trim(remainder + next);
            char digit = '0';
            while (Compare(remainder, divisor) >= 0)
            {
                remainder = Subtract(remainder, divisor);
                digit++;
            }

            quotient.Append(digit);
        }

        return Trim(quotient.ToString());
    }

    private static string Times(string number, int digit) => WithCarries(number.Length, place => At(number, place) * digit);

    private static int At(string number, int place) => place < number.Length ? number[^(place + 1)] - '0' : 0;

    /// <summary>Writes out column values from the right. A negative column borrows from the next.</summary>
    private static string WithCarries(int places, Func<int, int> column)
    {
        char[] result = new char[places + 1];
        int carry = 0;
        for (int place = 0; place <= places; place++)
        {
            int value = column(place) + carry;
            carry = value < 0 ? -1 : value / Radix;
            result[places - place] = (char)('0' + value - (carry * Radix));
        }

        return Trim(new string(result));
    }
}
