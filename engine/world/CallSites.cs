using System.Reflection.Metadata;
using System.Reflection.Metadata.Ecma335;

namespace Velmora.Engine;

/// <summary>
/// What a method body names where it calls, makes a delegate or touches a static field, read from its IL. Only the names
/// that can stand for generic code closed over other types are kept: a method instantiation, or a member of a generic
/// type instantiation. The rest is compiled ahead or by the warm-up's walk over declared methods.
/// </summary>
internal static class CallSites
{
    private const byte TwoByteOpCode = 0xFE;
    private const int TokenSize = sizeof(int);
    // The prefix that lets the runtime skip a type, range or null check; the metadata library does not name it.
    private const ILOpCode NoCheckPrefix = (ILOpCode)0xFE19;

    public static List<int> Of(MetadataReader metadata, MethodBodyBlock body)
    {
        List<int> sites = [];
        var il = body.GetILReader();
        while (il.RemainingBytes > 0)
        {
            var opCode = ReadOpCode(ref il);
            if (NamesMember(opCode))
            {
                var token = il.ReadInt32();
                if (IsInstantiated(metadata, token))
                {
                    sites.Add(token);
                }
            }
            else
            {
                Skip(ref il, opCode);
            }
        }

        return sites;
    }

    private static ILOpCode ReadOpCode(ref BlobReader il)
    {
        var first = il.ReadByte();
        return first == TwoByteOpCode ? (ILOpCode)((first << 8) | il.ReadByte()) : (ILOpCode)first;
    }

    private static bool NamesMember(ILOpCode opCode) => opCode is ILOpCode.Call or ILOpCode.Callvirt or ILOpCode.Newobj
        or ILOpCode.Ldftn or ILOpCode.Ldvirtftn or ILOpCode.Ldsfld or ILOpCode.Ldsflda or ILOpCode.Stsfld;

    private static bool IsInstantiated(MetadataReader metadata, int token)
    {
        var handle = MetadataTokens.EntityHandle(token);
        return handle.Kind switch
        {
            HandleKind.MethodSpecification => true,
            HandleKind.MemberReference => metadata.GetMemberReference((MemberReferenceHandle)handle).Parent.Kind
                == HandleKind.TypeSpecification,
            _ => false,
        };
    }

    private static void Skip(ref BlobReader il, ILOpCode opCode)
    {
        if (opCode == ILOpCode.Switch)
        {
            il.Offset += il.ReadInt32() * TokenSize;
            return;
        }

        il.Offset += OperandSize(opCode);
    }

    private static int OperandSize(ILOpCode opCode) => opCode switch
    {
        ILOpCode.Ldc_i8 or ILOpCode.Ldc_r8 => sizeof(long),
        ILOpCode.Ldarg or ILOpCode.Ldarga or ILOpCode.Starg or ILOpCode.Ldloc or ILOpCode.Ldloca or ILOpCode.Stloc
            => sizeof(short),
        ILOpCode.Ldarg_s or ILOpCode.Ldarga_s or ILOpCode.Starg_s or ILOpCode.Ldloc_s or ILOpCode.Ldloca_s
            or ILOpCode.Stloc_s or ILOpCode.Ldc_i4_s or ILOpCode.Unaligned or NoCheckPrefix => sizeof(byte),
        _ when opCode.IsBranch() => opCode.GetBranchOperandSize(),
        _ => HasTokenOrWord(opCode) ? TokenSize : 0,
    };

    // Every opcode with a four-byte operand that is not a branch: tokens, strings, signatures and 32-bit constants.
    private static bool HasTokenOrWord(ILOpCode opCode) => opCode is ILOpCode.Ldc_i4 or ILOpCode.Ldc_r4 or ILOpCode.Jmp
        or ILOpCode.Call or ILOpCode.Calli or ILOpCode.Callvirt or ILOpCode.Cpobj or ILOpCode.Ldobj or ILOpCode.Ldstr
        or ILOpCode.Newobj or ILOpCode.Castclass or ILOpCode.Isinst or ILOpCode.Unbox or ILOpCode.Ldfld
        or ILOpCode.Ldflda or ILOpCode.Stfld or ILOpCode.Ldsfld or ILOpCode.Ldsflda or ILOpCode.Stsfld or ILOpCode.Stobj
        or ILOpCode.Box or ILOpCode.Newarr or ILOpCode.Ldelema or ILOpCode.Ldelem or ILOpCode.Stelem
        or ILOpCode.Unbox_any or ILOpCode.Refanyval or ILOpCode.Mkrefany or ILOpCode.Ldtoken or ILOpCode.Ldftn
        or ILOpCode.Ldvirtftn or ILOpCode.Initobj or ILOpCode.Constrained or ILOpCode.Sizeof;
}
