namespace Varokan.Engine.Storage;

/// <summary>One stored preference: its type and value.</summary>
internal readonly record struct PrefValue(PrefKind Kind, int Int, float Float, string? Text)
{
    public static PrefValue Of(int v) => new(PrefKind.Int, v, 0f, null);
    public static PrefValue Of(float v) => new(PrefKind.Float, 0, v, null);
    public static PrefValue Of(string v) => new(PrefKind.Text, 0, 0f, v);

    // Compared bit for bit so that writing the same float (NaN included) every frame marks nothing dirty.
    public bool SameAs(PrefValue o) =>
        Kind == o.Kind && Int == o.Int && BitConverter.SingleToInt32Bits(Float) == BitConverter.SingleToInt32Bits(o.Float) &&
        string.Equals(Text, o.Text, StringComparison.Ordinal);
}

internal enum PrefKind
{
    Int,
    Float,
    Text,
}
