/*
 * Checks how JSON numbers are read into float and double fields, directly and inside arrays,
 * dictionaries, structs and nullables. A number too large for its field must raise an error naming
 * the document and the field, while tiny numbers and the exact names for infinity and NaN are
 * accepted. A final round trip writes extreme values and reads them back.
 */
using HairSalon.Platform.Storage;

namespace HairSalon.Platform.Tests.Storage;

public sealed class JsonNumberTests
{
    public struct Point
    {
        public float x;
    }

    public sealed class Measures
    {
        /// <summary>
        /// Starts at 1, so the expected 0 for 1e-50 can't be mistaken for a field that was left
        /// unread.
        /// </summary>
        public float scale = 1f;
        public double ratio = 1.0;
        public float[] values = [];
        public Dictionary<string, float> table = new();
        public Point point;
        public float? maybe;
    }

    /// <summary>
    /// 1e39 is beyond the largest float, about 3.4e38, and 1e309 beyond the largest double, about
    /// 1.8e308. The last case fails because the name is in lower case.
    /// </summary>
    [Theory]
    [InlineData("{ \"scale\": 1e39 }", "scale")]
    [InlineData("{ \"scale\": -1e39 }", "scale")]
    [InlineData("{ \"ratio\": 1e309 }", "ratio")]
    [InlineData("{ \"ratio\": -2e308 }", "ratio")]
    [InlineData("{ \"values\": [1, 1e39] }", "values")]
    [InlineData("{ \"table\": { \"volume\": 1e39 } }", "volume")]
    [InlineData("{ \"point\": { \"x\": 1e39 } }", "point.x")]
    [InlineData("{ \"maybe\": 1e39 }", "maybe")]
    [InlineData("{ \"scale\": \"infinity\" }", "scale")]
    public void ANumberThatDoesNotFitItsFieldNamesTheDocumentAndTheField(string text, string field)
    {
        var error = Assert.Throws<JsonDocumentException>(() => JsonData.FromJson<Measures>(text, "model/Measures"));

        Assert.Equal("model/Measures", error.DocumentName);
        Assert.Contains("model/Measures", error.Message);
        Assert.Contains(field, error.Reason);
    }

    [Theory]
    [InlineData("{ \"scale\": 3.4028234e38 }", 3.4028234e38f)]
    [InlineData("{ \"scale\": 1e-50 }", 0f)]
    [InlineData("{ \"scale\": -0.25 }", -0.25f)]
    [InlineData("{ \"scale\": \"Infinity\" }", float.PositiveInfinity)]
    [InlineData("{ \"scale\": \"-Infinity\" }", float.NegativeInfinity)]
    [InlineData("{ \"scale\": \"NaN\" }", float.NaN)]
    public void NumbersThatFitAndNamedValuesAreRead(string text, float expected)
    {
        // Assert.Equal compares through Equals, under which NaN equals NaN, so the NaN case works
        // here.
        Assert.Equal(expected, JsonData.FromJson<Measures>(text, "model/Measures").scale);
    }

    [Fact]
    public void ValuesSurviveWritingAndReadingBack()
    {
        var data = new Measures
        {
            scale = float.NaN,
            ratio = double.MaxValue,
            values = [float.MaxValue, float.Epsilon, float.NegativeInfinity, 0.1f],
            table = { ["volume"] = 0.7f },
            point = new Point { x = -3.5f },
            maybe = 2f,
        };

        var back = JsonData.FromJson<Measures>(JsonData.ToJson(data), "copy");

        Assert.True(float.IsNaN(back.scale));
        Assert.Equal(double.MaxValue, back.ratio);
        Assert.Equal(data.values, back.values);
        Assert.Equal(0.7f, back.table["volume"]);
        Assert.Equal(-3.5f, back.point.x);
        Assert.Equal(2f, back.maybe);
    }
}
