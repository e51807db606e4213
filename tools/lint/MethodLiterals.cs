/*
 * Simulates the evaluation stack of one method's IL, in which literals stand as themselves. The
 * constructor decodes each instruction, Follow applies it to the stack, and FollowCall pairs what
 * it pops with the callee's parameters. A literal that goes through a local variable comes back as
 * null, so only those passed directly are matched.
 */
using System.Collections.Immutable;
using System.Reflection;
using System.Reflection.Emit;

namespace Velmora.Tools;

/// <summary>Reads a compiled method once from top to bottom, following which literals end up as which arguments.</summary>
public sealed class MethodLiterals
{
    private const byte TwoBytePrefix = 0xFE;

    private static readonly IReadOnlyDictionary<short, OpCode> Instructions =
        typeof(OpCodes).GetFields().Select(field => (OpCode)field.GetValue(null)!).ToDictionary(code => code.Value);

    private readonly MethodBase _method;
    private readonly Dictionary<int, ImmutableStack<object?>> _stackAtJumpTarget = [];

    // Null stands for any value that is not a literal.
    private ImmutableStack<object?> _stack = [];

    public MethodLiterals(MethodBase method)
    {
        _method = method;
        byte[] body = method.GetMethodBody()?.GetILAsByteArray() ?? [];
        for (int at = 0; at < body.Length;)
        {
            // Where an earlier jump lands, the stack saved at that jump takes over, because the
            // code just above may belong to another branch: the second arm of "flag ? x : y" must
            // not start with the first arm's value on it.
            _stack = _stackAtJumpTarget.GetValueOrDefault(at, _stack);
            var code = Instructions[body[at] == TwoBytePrefix ? (short)((TwoBytePrefix << 8) | body[at + 1]) : body[at]];
            at += code.Size;
            int size = OperandSize(code, body, at);
            // One-byte operands are signed, as backward jumps and small negative numbers need.
            // Sizes other than 1 and 4 give 0, as Follow needs none of them.
            int operand = size == 1 ? (sbyte)body[at] : size == sizeof(int) ? BitConverter.ToInt32(body, at) : 0;
            at += size;
            Follow(code, operand);
            if (code.OperandType is OperandType.InlineBrTarget or OperandType.ShortInlineBrTarget)
            {
                // Jump distances count from the next instruction, so the operand must already be
                // passed. The stack is immutable, so later pushes leave the saved one alone.
                _stackAtJumpTarget[at + operand] = _stack;
            }
        }
    }

    public List<string> Texts { get; } = [];

    public List<(ParameterInfo Parameter, object Literal)> Arguments { get; } = [];

    private static int OperandSize(OpCode code, byte[] body, int at) => code.OperandType switch
    {
        OperandType.InlineNone => 0,
        OperandType.ShortInlineBrTarget or OperandType.ShortInlineI or OperandType.ShortInlineVar => 1,
        OperandType.InlineVar => sizeof(short),
        OperandType.InlineI8 or OperandType.InlineR => sizeof(long),
        OperandType.InlineSwitch => sizeof(int) * (1 + BitConverter.ToInt32(body, at)),
        _ => sizeof(int),
    };

    /// <summary>The names of stack behaviours spell out their values, as in "Popref_popi".</summary>
    private static int CountOf(StackBehaviour behaviour)
    {
        // "Popref_popi" splits into two parts and so counts 2. The behaviours listed here would
        // wrongly count as 1.
        return behaviour is StackBehaviour.Pop0 or StackBehaviour.Push0 or StackBehaviour.Varpop
            ? 0
            : behaviour.ToString().Split('_').Length;
    }

    private void Follow(OpCode code, int operand)
    {
        if (code == OpCodes.Ldstr)
        {
            Texts.Add(_method.Module.ResolveString(operand));
            _stack = _stack.Push(Texts[^1]);
        }
        else if (code.Value >= OpCodes.Ldc_I4_M1.Value && code.Value <= OpCodes.Ldc_I4.Value)
        {
            // The short forms hold their number in the opcode, counted from ldc.i4.0: ldc.i4.5
            // gives 5, and ldc.i4.m1, one below, gives -1.
            _stack = _stack.Push(code.OperandType == OperandType.InlineNone ? code.Value - OpCodes.Ldc_I4_0.Value : operand);
        }
        else if (code == OpCodes.Call || code == OpCodes.Callvirt || code == OpCodes.Newobj)
        {
            FollowCall(operand, creates: code == OpCodes.Newobj);
        }
        else
        {
            Exchange(CountOf(code.StackBehaviourPop), CountOf(code.StackBehaviourPush));
        }
    }

    private void FollowCall(int token, bool creates)
    {
        var methodArguments = _method.IsGenericMethod ? _method.GetGenericArguments() : null;
        var callee = _method.Module.ResolveMethod(token, _method.DeclaringType!.GetGenericArguments(), methodArguments)!;
        // The last argument lies on top of the stack, so parameters are matched backwards.
        foreach (var parameter in callee.GetParameters().Reverse())
        {
            if (Pop() is { } literal)
            {
                Arguments.Add((parameter, literal));
            }
        }

        // A base constructor reached by call is no MethodInfo: it takes its instance and gives
        // nothing, while newobj takes no instance and gives the new object.
        bool gives = creates || (callee is MethodInfo function && function.ReturnType != typeof(void));
        Exchange(callee.IsStatic || creates ? 0 : 1, gives ? 1 : 0);
    }

    private void Exchange(int taken, int given)
    {
        for (int i = 0; i < taken; i++)
        {
            Pop();
        }

        for (int i = 0; i < given; i++)
        {
            _stack = _stack.Push(null);
        }
    }

    private object? Pop()
    {
        // A catch handler starts with an exception that was never pushed here, so an empty stack
        // gives null instead of throwing.
        object? top = null;
        _stack = _stack.IsEmpty ? _stack : _stack.Pop(out top);
        return top;
    }
}
