/*
 * Carries saved values between JSON and the game's types. Of and Read sort a value into one of
 * four shapes, keeping booleans and integers in Number and the rest in Text. As gives it back only
 * where the asked type suits the shape, and Write puts it out as JSON again.
 */
using System.Runtime.CompilerServices;
using System.Text.Json;

namespace Mossgate.Platform;

/// <summary>One value of a <see cref="KeyValueStore"/>. JSON that the game has no type for is carried along as it came.</summary>
internal readonly record struct StoredValue(StoredValue.Shape Kind, long Number = 0, string Text = "")
{
    public enum Shape { Boolean, Integer, Text, RawJson }

    /// <summary>
    /// An integer of 3000000000 reads as a long, but asked for as an int it gives the fallback
    /// instead of a wrapped number.
    /// </summary>
    private bool FitsInt => Kind == Shape.Integer && Number is >= int.MinValue and <= int.MaxValue;

    public static StoredValue Of<T>(T value) => value switch
    {
        null => new(Shape.RawJson, Text: "null"),
        bool flag => new(Shape.Boolean, flag ? 1 : 0),
        int number => new(Shape.Integer, number),
        long number => new(Shape.Integer, number),
        string text => new(Shape.Text, Text: text),
        // By name, so that reordering an enum does not change what old saves mean.
        Enum member => new(Shape.Text, Text: member.ToString()),
        _ => throw Unsupported<T>(),
    };

    /// <summary>
    /// Null, arrays, objects and numbers such as 1.5 that TryGetInt64 refuses become RawJson, which
    /// Write puts back with the same text.
    /// </summary>
    public static StoredValue Read(JsonElement json) => json.ValueKind switch
    {
        JsonValueKind.True or JsonValueKind.False => Of(json.GetBoolean()),
        JsonValueKind.Number when json.TryGetInt64(out var number) => Of(number),
        JsonValueKind.String => Of(json.GetString()),
        _ => new(Shape.RawJson, Text: json.GetRawText()),
    };

    /// <summary>The value as a T, or the fallback when it is something else. Nothing is boxed on the way.</summary>
    public T As<T>(T fallback)
    {
        if (typeof(T) == typeof(bool)) return Kind == Shape.Boolean ? Same<bool, T>(Number != 0) : fallback;
        if (typeof(T) == typeof(int)) return FitsInt ? Same<int, T>((int)Number) : fallback;
        if (typeof(T) == typeof(long)) return Kind == Shape.Integer ? Same<long, T>(Number) : fallback;
        if (typeof(T) == typeof(string)) return Kind == Shape.Text ? Same<string, T>(Text) : fallback;
        if (!typeof(T).IsEnum) throw Unsupported<T>();

        // A name that the enum does not have gives -1, and so the fallback.
        var index = Kind == Shape.Text ? Array.IndexOf(EnumMembers<T>.Names, Text) : -1;
        return index >= 0 ? EnumMembers<T>.Values[index] : fallback;
    }

    public void Write(Utf8JsonWriter json)
    {
        switch (Kind)
        {
            case Shape.Boolean: json.WriteBooleanValue(Number != 0); break;
            case Shape.Integer: json.WriteNumberValue(Number); break;
            case Shape.Text: json.WriteStringValue(Text); break;
            default: json.WriteRawValue(Text, skipInputValidation: true); break;
        }
    }

    /// <summary>
    /// Reinterprets the bits with no check or conversion, so both types must be the same; As
    /// compares typeof(T) before each call.
    /// </summary>
    private static TTo Same<TFrom, TTo>(TFrom value) => Unsafe.As<TFrom, TTo>(ref value);

    private static NotSupportedException Unsupported<T>() => new($"A {typeof(T).Name} cannot be stored");

    private static class EnumMembers<T>
    {
        /// <summary>
        /// Names and values both come sorted by the members' unsigned values, so one index serves
        /// both arrays.
        /// </summary>
        public static readonly string[] Names = Enum.GetNames(typeof(T));
        public static readonly T[] Values = (T[])Enum.GetValues(typeof(T));
    }
}
