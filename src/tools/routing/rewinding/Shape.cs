using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Mossgate.Tools;

/// <summary>Copies and looks into the objects of one class, or the arrays of one element type.</summary>
internal sealed class Shape
{
    private readonly Layout layout;
    private readonly bool[] wordIsReference;

    public Shape(object sample)
    {
        layout = sample is Array ? Layout.OfSlot(sample.GetType().GetElementType()!) : Layout.OfInstance(sample);
        wordIsReference = new bool[(layout.Size + IntPtr.Size - 1) / IntPtr.Size];
        foreach (var offset in layout.References) wordIsReference[offset / IntPtr.Size] = true;
        // Ports are wired once, before their object first appears, and there are thousands of them.
        CanChange = sample is Array || (layout.CanChange && sample is not Port);
    }

    public bool CanChange { get; }

    [UnsafeAccessor(UnsafeAccessorKind.Method, Name = nameof(MemberwiseClone))]
    public static extern object Clone(object original);

    /// <summary>Compares that many machine words after the headers of two objects.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static bool AreAlike(object a, object b, int words) => WordsOf(a, words).SequenceEqual(WordsOf(b, words));

    /// <summary>How many machine words follow the object's header; in an array they include its length.</summary>
    public int WordsIn(object instance) => instance is Array array
        ? (int)(Unsafe.ByteOffset(ref Layout.DataOf(array), ref StartOf(array)) + array.Length * layout.Size
        + IntPtr.Size - 1) / IntPtr.Size
        : wordIsReference.Length;

    public void Copy(object from, object to)
    {
        if (from is Array array)
        {
            Array.Copy(array, (Array)to, array.Length);
            return;
        }
        Span<nint> source = WordsOf(from, wordIsReference.Length), target = WordsOf(to, wordIsReference.Length);
        for (var i = 0; i < source.Length; i++)
        {
            // The garbage collector must see a reference being written as one.
            if (!wordIsReference[i]) target[i] = source[i];
            else if (ReferenceAt(ref target[i]) != ReferenceAt(ref source[i]))
                ReferenceAt(ref target[i]) = ReferenceAt(ref source[i]);
        }
    }

    /// <summary>
    /// Pushes what the instance refers to, apart from what an earlier copy of it referred to in the same place.
    /// </summary>
    public void CollectReferences(object instance, object? earlier, Stack<object> found)
    {
        if (layout.References.Length == 0) return;
        var end = layout.Size * (instance is Array array ? array.Length : 1);
        ref byte now = ref StartOf(instance), before = ref StartOf(earlier ?? instance);
        for (var element = 0; element < end; element += layout.Size)
        {
            foreach (var offset in layout.References)
            {
                if (ReferenceAt(ref Unsafe.Add(ref now, element + offset)) is not { } target) continue;
                if (earlier is null || target != ReferenceAt(ref Unsafe.Add(ref before, element + offset))) found.Push(target);
            }
        }
    }

    private static ref object? ReferenceAt<T>(ref T place) => ref Unsafe.As<T, object?>(ref place);

    private static ref byte StartOf(object instance) =>
        ref instance is Array array ? ref MemoryMarshal.GetArrayDataReference(array) : ref Layout.DataOf(instance);

    private static Span<nint> WordsOf(object instance, int count) =>
        MemoryMarshal.CreateSpan(ref Unsafe.As<byte, nint>(ref Layout.DataOf(instance)), count);
}
