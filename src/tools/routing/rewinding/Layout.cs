using System.Reflection;
using System.Reflection.Emit;
using System.Runtime.CompilerServices;

namespace Mossgate.Tools;

/// <summary>
/// Where the fields of a class or struct lie, so that its instances can be compared and copied as plain memory.
/// </summary>
/// <param name="Size">In bytes.</param>
/// <param name="References">The offsets of all references, those inside nested structs too.</param>
/// <param name="CanChange">Some field is not read-only.</param>
internal sealed record Layout(int Size, int[] References, bool CanChange)
{
    private const BindingFlags OwnFields =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly Dictionary<Type, Layout> Known = [];
    private static readonly Layout Reference = new(IntPtr.Size, [0], true);

    /// <summary>Of a field or an array element of that type.</summary>
    public static Layout OfSlot(Type type) =>
        type.IsPrimitive || type.IsEnum || type.IsPointer ? new Layout(RuntimeHelpers.SizeOf(type.TypeHandle), [], true)
        : type.IsValueType ? OfFields(type, null)
        : Reference;

    public static Layout OfInstance(object instance) => OfFields(instance.GetType(), instance);

    /// <summary>The first byte after the object's header.</summary>
    public static ref byte DataOf(object instance) => ref Unsafe.As<StrongBox<byte>>(instance).Value;

    private static Layout OfFields(Type type, object? instance)
    {
        if (Known.TryGetValue(type, out var known)) return known;
        List<FieldInfo> fields = [];
        for (var each = type; each != null; each = each.BaseType) fields.AddRange(each.GetFields(OwnFields));
        var slots = fields.Zip(OffsetsOf(type, fields, instance), (field, at) =>
            (At: at, Layout: OfSlot(field.FieldType))).ToList();
        return Known[type] = new Layout(
            type.IsValueType
                ? RuntimeHelpers.SizeOf(type.TypeHandle)
                : slots.Select(slot => slot.At + slot.Layout.Size).Append(0).Max(),
            [.. slots.SelectMany(slot => slot.Layout.References.Select(offset => slot.At + offset))],
            fields.Any(field => !field.IsInitOnly));
    }

    // The runtime orders fields as it likes and has no call that tells how, so this subtracts their addresses.
    private static int[] OffsetsOf(Type type, List<FieldInfo> fields, object? instance)
    {
        var method = new DynamicMethod("Offsets", null, [typeof(object), typeof(int[])], typeof(Layout), skipVisibility: true);
        var code = method.GetILGenerator();
        var local = code.DeclareLocal(type);
        for (var i = 0; i < fields.Count; i++)
        {
            code.Emit(OpCodes.Ldarg_1);
            code.Emit(OpCodes.Ldc_I4, i);
            LoadOwner();
            code.Emit(OpCodes.Ldflda, fields[i]);
            LoadOwner();
            if (!type.IsValueType) code.Emit(OpCodes.Call, typeof(Layout).GetMethod(nameof(DataOf))!);
            code.Emit(OpCodes.Sub);
            code.Emit(OpCodes.Conv_I4);
            code.Emit(OpCodes.Stelem_I4);
        }
        code.Emit(OpCodes.Ret);
        var offsets = new int[fields.Count];
        method.CreateDelegate<Action<object?, int[]>>()(instance, offsets);
        return offsets;

        void LoadOwner()
        {
            if (type.IsValueType) code.Emit(OpCodes.Ldloca, local);
            else code.Emit(OpCodes.Ldarg_0);
        }
    }
}
