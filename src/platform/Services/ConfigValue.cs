using System.Globalization;

namespace HairSalon.Platform.Services;

/// <summary>A remote configuration value, kept as text and read as the type the caller asks for.</summary>
public readonly record struct ConfigValue(string StringValue)
{
    static readonly string[] trueTexts = ["1", "true", "t", "yes", "y", "on"];

    public bool BooleanValue => Array.IndexOf(trueTexts, StringValue.Trim().ToLowerInvariant()) >= 0;

    /// <summary>The value as a whole number; a fraction is cut off, text that is no number reads as 0.</summary>
    public long LongValue
    {
        get
        {
            if (long.TryParse(StringValue, NumberStyles.Integer, CultureInfo.InvariantCulture, out long whole)) return whole;
            if (double.TryParse(StringValue, NumberStyles.Float, CultureInfo.InvariantCulture, out double number)
                && number >= long.MinValue && number <= long.MaxValue)
                return (long)number;
            return 0;
        }
    }

    /// <summary>The text form of a default: booleans as "true"/"false", numbers in invariant decimal.</summary>
    public static ConfigValue From(object value) => new(value switch
    {
        bool b => b ? "true" : "false",
        IFormattable f => f.ToString(null, CultureInfo.InvariantCulture),
        _ => value.ToString() ?? "",
    });
}
