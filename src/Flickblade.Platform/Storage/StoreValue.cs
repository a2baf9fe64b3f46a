namespace Flickblade.Platform.Storage;

/// <summary>What a value of the progress store is.</summary>
internal enum StoreKind : byte
{
    Int,
    Float,
    Text,

    /// <summary>A number from the file that is neither a 32-bit integer nor a finite float; kept as spelt.</summary>
    OtherNumber,

    /// <summary>A value of a type the store does not hold (true, null, a list, an object); kept as spelt, read as absent.</summary>
    Other,
}

/// <summary>One value of the progress store: a whole number, a float or a text.</summary>
internal readonly struct StoreValue : IEquatable<StoreValue>
{
    /// <summary>The integer, or the float's bits (so that equality is exact and NaN equals itself).</summary>
    private readonly int bits;

    private StoreValue(StoreKind kind, int bits, string? text)
    {
        Kind = kind;
        this.bits = bits;
        Text = text;
    }

    public StoreKind Kind { get; }

    /// <summary>The text, or the JSON spelling of an <see cref="StoreKind.OtherNumber"/> or <see cref="StoreKind.Other"/>.</summary>
    public string? Text { get; }

    public int Int => bits;

    /// <summary>The float; for an <see cref="StoreKind.OtherNumber"/> its nearest float, possibly infinite.</summary>
    public float Float => BitConverter.Int32BitsToSingle(bits);

    public static StoreValue OfInt(int value) => new(StoreKind.Int, value, null);

    public static StoreValue OfFloat(float value) =>
        new(StoreKind.Float, BitConverter.SingleToInt32Bits(value), null);

    public static StoreValue OfText(string value) => new(StoreKind.Text, 0, value);

    public static StoreValue OfOtherNumber(string json, float nearest) =>
        new(StoreKind.OtherNumber, BitConverter.SingleToInt32Bits(nearest), json);

    public static StoreValue OfOther(string json) => new(StoreKind.Other, 0, json);

    public bool Equals(StoreValue other) =>
        Kind == other.Kind
        && bits == other.bits
        && string.Equals(Text, other.Text, StringComparison.Ordinal);

    public override bool Equals(object? obj) => obj is StoreValue other && Equals(other);

    public override int GetHashCode() => HashCode.Combine(Kind, bits, Text);
}
