using System.Globalization;

namespace Velmora.Kit.Locks;

/// <summary>
/// Judges a row such as "11*4/4*1=33/3". Each operator reduces at most one before it, and the rest are applied from
/// the right, so 11-4*4+1 is -6 here. The puzzle's accepted rows depend on that.
/// </summary>
public static class Equation
{
    private static readonly char[] Operators = ['+', '-', '*', '/'];

    /// <summary>What a right side stands for that is not a whole number, unless a puzzle says otherwise.</summary>
    public const double NotWhole = -1;

    public static bool Holds(string row) => Holds(row, NotWhole);

    /// <param name="notWhole">What a right side stands for that is not a whole number.</param>
    public static bool Holds(string row, double notWhole)
    {
        if (row.Split('=') is not [var left, var right])
        {
            return false;
        }

        var (leftValue, rightValue) = (Rounded(Evaluate(left)), Rounded(Evaluate(right)));
        Journal.Info($"{leftValue} = {rightValue}");
        return leftValue == (double.IsInteger(rightValue) ? rightValue : notWhole);
    }

    public static bool IsOper(char symbol) => Operators.Contains(symbol);

    public static double Evaluate(string expression)
    {
        var numbers = expression.Split(Operators).Select(number => double.Parse(number, CultureInfo.InvariantCulture)).ToList();
        var operands = new Stack<double>([numbers[0]]);
        var pending = new Stack<char>();
        foreach (var (symbol, number) in expression.Where(IsOper).Zip(numbers.Skip(1)))
        {
            if (pending.TryPeek(out var earlier) && OperatorPrecedence(earlier) >= OperatorPrecedence(symbol))
            {
                Reduce(operands, pending);
            }

            pending.Push(symbol);
            operands.Push(number);
        }

        while (pending.Count > 0)
        {
            Reduce(operands, pending);
        }

        return operands.Pop();
    }

    private static int OperatorPrecedence(char symbol) => symbol is '*' or '/' ? 4 : 3;

    private static double Operat(double a, double b, char symbol) => symbol switch
    {
        '*' => a * b,
        '/' => a / b,
        '+' => a + b,
        _ => a - b,
    };

    private static void Reduce(Stack<double> operands, Stack<char> pending)
    {
        var (b, a) = (operands.Pop(), operands.Pop());
        operands.Push(Operat(a, b, pending.Pop()));
    }

    private static double Rounded(double value) =>
        double.Parse(value.ToString("G15", CultureInfo.InvariantCulture), CultureInfo.InvariantCulture);
}
