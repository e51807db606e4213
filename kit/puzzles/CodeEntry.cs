using System.Globalization;

namespace Velmora.Kit;

/// <summary>What a key did to an entry.</summary>
public enum EntryResult
{
    /// <summary>The entry was full already.</summary>
    Ignored,
    Incomplete,
    Right,

    /// <summary>The entry is now full, and is not the code.</summary>
    Wrong,
}

/// <summary>The rules of codes that are entered key by key. The lock keeps the entry.</summary>
public static class CodeEntry
{
    /// <summary>A keypad: takes keys up to a limit, ignores case, and keeps a wrong entry.</summary>
    public static EntryResult Type(ref string entry, string key, string code, int limit)
    {
        if (entry.Length >= limit)
        {
            return EntryResult.Ignored;
        }

        entry += key;
        if (string.Equals(entry, code, StringComparison.OrdinalIgnoreCase))
        {
            return EntryResult.Right;
        }

        return entry.Length >= limit ? EntryResult.Wrong : EntryResult.Incomplete;
    }

    /// <summary>An order of taps: judged at the code's length, and begun again when wrong.</summary>
    public static EntryResult Follow(ref string entry, int tapped, string code)
    {
        entry += Digits(tapped);
        if (entry.Length < code.Length)
        {
            return EntryResult.Incomplete;
        }

        if (entry == code)
        {
            return EntryResult.Right;
        }

        entry = "";
        return EntryResult.Wrong;
    }

    /// <summary>
    /// Taps watched for the code anywhere in them: right as soon as the entry holds it, and begun again, wrong, once the
    /// entry has reached the limit without it.
    /// </summary>
    public static EntryResult Contain(ref string entry, int tapped, string code, int limit)
    {
        entry += Digits(tapped);
        if (entry.Contains(code, StringComparison.Ordinal))
        {
            return EntryResult.Right;
        }

        if (entry.Length < limit)
        {
            return EntryResult.Incomplete;
        }

        entry = "";
        return EntryResult.Wrong;
    }

    /// <summary>Drops the last character; false when there is none.</summary>
    public static bool Delete(ref string entry)
    {
        if (entry.Length == 0)
        {
            return false;
        }

        entry = entry[..^1];
        return true;
    }

    /// <summary>The numbers in decimal, with nothing between them.</summary>
    public static string Digits(params IEnumerable<int> numbers) =>
        string.Concat(numbers.Select(number => number.ToString(CultureInfo.InvariantCulture)));
}
