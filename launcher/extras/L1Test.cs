namespace Game;

/// <summary>Tries out short forms of big numbers, and sums of decimal texts.</summary>
public sealed class L1Test : Component
{
    /// <summary>One letter for each power of a thousand.</summary>
    private const string Units = "kmbtqQsS";

    private const int GroupDigits = 3;
    private const int Decimals = 2;

    /// <summary>Operands to try the sums on.</summary>
    public string str1 = "2000";

    public string str2 = "4000";

    /// <summary>Shortens a number without rounding: 83445 is "83.44k". A negative one is "0", one beyond the units "".</summary>
    public static string GetValue(string digits)
    {
        if (digits.Contains('-'))
        {
            return "0";
        }

        var groups = (digits.Length - 1) / GroupDigits;
        if (groups == 0)
        {
            return digits;
        }

        var whole = digits.Length - (groups * GroupDigits);
        return groups > Units.Length ? "" : $"{digits[..whole]}.{digits.Substring(whole, Decimals)}{Units[groups - 1]}";
    }

    public static string longadd(string a, string b) => (BigInteger.Parse(a) + BigInteger.Parse(b)).ToString();

    public static string longsub(string a, string b) => (BigInteger.Parse(a) - BigInteger.Parse(b)).ToString();

    public void Test()
    {
        foreach (var number in new[] { "800", "8000", "8122", "83445", "3452452345", "24523452345235235" })
        {
            Log.i(GetValue(number));
        }
    }
}
