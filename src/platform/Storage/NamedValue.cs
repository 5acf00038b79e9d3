using System.Numerics;
using System.Text.Json;

namespace HairSalon.Platform.Storage;

/// <summary>The JSON names of the floating-point values that are not numbers: "NaN", "Infinity", "-Infinity".</summary>
internal static class NamedValue
{
    public static T Parse<T>(ref Utf8JsonReader reader) where T : IFloatingPointIeee754<T>
    {
        if (reader.ValueTextEquals("NaN"u8)) return T.NaN;
        if (reader.ValueTextEquals("Infinity"u8)) return T.PositiveInfinity;
        if (reader.ValueTextEquals("-Infinity"u8)) return T.NegativeInfinity;
        throw new JsonException();
    }

    public static string Name<T>(T value) where T : IFloatingPointIeee754<T> =>
        T.IsNaN(value) ? "NaN" : T.IsPositive(value) ? "Infinity" : "-Infinity";
}
