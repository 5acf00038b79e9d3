/*
 * Tests how JSON text maps to the public fields of plain classes and back. The nested types are
 * the sample model, and their initial values matter: a field missing from the text must keep its
 * value, so most tests compare against them. Reading takes a document name that serves only to
 * label errors, and bad input of whatever kind must surface as a JsonDocumentException carrying
 * that name. The last test writes a model, reads it back and writes it again.
 */
using HairSalon.Platform.Storage;

namespace HairSalon.Platform.Tests.Storage;

public sealed class JsonDataTests
{
    public enum ItemKind { None, Comb, Dryer }

    public struct GridPoint
    {
        public int x;
        public int y;
    }

    public sealed class PanelData
    {
        public string filename = "none";
        public int[] list = [];
    }

    /// <summary>
    /// The simple fields start at values other than their type's default, so a reader that cleared
    /// absent fields would be caught.
    /// </summary>
    public sealed class GameData
    {
        public string title = "salon";
        public int count = 3;
        public float scale = 1.5f;
        public bool enabled = true;
        public byte alpha = 200;
        public ItemKind kind = ItemKind.Comb;
        public GridPoint point;
        public PanelData[] panel_3 = [];
        public List<PanelData> panels = new();

        /// <summary>
        /// Computed from count and has no setter; it is here to prove that properties are not
        /// written.
        /// </summary>
        public int Doubled => count * 2;
    }

    [Fact]
    public void AbsentFieldsKeepTheirInitialValues()
    {
        var data = JsonData.FromJson<GameData>("{ \"count\": 9 }", "model/GameData");

        Assert.Equal(9, data.count);
        Assert.Equal("salon", data.title);
        Assert.Equal(1.5f, data.scale);
        Assert.True(data.enabled);
        Assert.Equal(200, data.alpha);
        Assert.Equal(ItemKind.Comb, data.kind);
        Assert.Empty(data.panel_3);
    }

    [Fact]
    public void FieldsMatchByExactNameAndUnknownFieldsAreIgnored()
    {
        // "Count" and "TITLE" differ from the fields in case alone and must not match. The unknown
        // "extra" holds nested data that has to be skipped as a whole for "scale" after it to be
        // read, and the integer 2 is accepted for a float.
        var data = JsonData.FromJson<GameData>("{ \"Count\": 9, \"TITLE\": \"x\", \"extra\": { \"deep\": [1, 2] }, \"scale\": 2 }", "model/GameData");

        Assert.Equal(3, data.count);
        Assert.Equal("salon", data.title);
        Assert.Equal(2f, data.scale);
    }

    [Fact]
    public void NestedRecordsArraysListsEnumsAndStructsAreRead()
    {
        // The enum is given by number, so 2 means Dryer (None is 0, Comb is 1). The empty second
        // panel must still become an object with its initial filename, not null.
        const string text = """
            {
              "title": "Hair", "enabled": false, "alpha": 255, "kind": 2,
              "point": { "x": 4, "y": -1 },
              "panel_3": [ { "filename": "hat.png", "list": [1, 2, 3] }, { } ],
              "panels": [ { "list": [7] } ]
            }
            """;

        var data = JsonData.FromJson<GameData>(text, "model/GameData");

        Assert.Equal("Hair", data.title);
        Assert.False(data.enabled);
        Assert.Equal(255, data.alpha);
        Assert.Equal(ItemKind.Dryer, data.kind);
        Assert.Equal(4, data.point.x);
        Assert.Equal(-1, data.point.y);
        Assert.Equal("hat.png", data.panel_3[0].filename);
        Assert.Equal([1, 2, 3], data.panel_3[0].list);
        Assert.Equal("none", data.panel_3[1].filename);
        Assert.Equal([7], Assert.Single(data.panels).list);
    }

    /// <summary>
    /// Covers numbers outside a byte, a fraction for an int, an enum given by name, an object where
    /// an array belongs, cut-off or non-JSON text, and the empty string. The literal null is valid
    /// JSON but also counts as an error, so callers never get a null model from it.
    /// </summary>
    [Theory]
    [InlineData("{ \"alpha\": 256 }")]
    [InlineData("{ \"alpha\": -1 }")]
    [InlineData("{ \"count\": 1.5 }")]
    [InlineData("{ \"kind\": \"Comb\" }")]
    [InlineData("{ \"panel_3\": { } }")]
    [InlineData("{ \"count\": ")]
    [InlineData("not json")]
    [InlineData("")]
    [InlineData("null")]
    public void AMalformedDocumentRaisesAnErrorNamingTheDocument(string text)
    {
        var error = Assert.Throws<JsonDocumentException>(() => JsonData.FromJson<GameData>(text, "model/GameData"));

        Assert.Equal("model/GameData", error.DocumentName);
        Assert.Contains("model/GameData", error.Message);
        Assert.NotEmpty(error.Reason);
    }

    [Fact]
    public void ByteOutOfRangeNamesTheField()
    {
        var error = Assert.Throws<JsonDocumentException>(() => JsonData.FromJson<GameData>("{ \"alpha\": 300 }", "colors"));

        Assert.Contains("alpha", error.Reason);
    }

    [Fact]
    public void WritingKeepsFieldNamesAndSkipsProperties()
    {
        var data = new GameData { count = 5, kind = ItemKind.Dryer, panel_3 = [new PanelData { filename = "a", list = [1] }] };

        string pretty = JsonData.ToJson(data, prettyPrint: true);
        string compact = JsonData.ToJson(data);

        Assert.Contains("\n", pretty);
        Assert.DoesNotContain("\n", compact);
        Assert.Contains("\"panel_3\"", compact);
        // Enums are written as numbers, matching the form that reading accepts. There is no space
        // after the colon in compact output.
        Assert.Contains("\"kind\":2", compact);
        Assert.DoesNotContain("Doubled", compact);
        var back = JsonData.FromJson<GameData>(pretty, "copy");
        Assert.Equal(5, back.count);
        Assert.Equal("a", back.panel_3[0].filename);
        // Comparing the two compact texts checks all written fields at once, without needing an
        // equality method on the model.
        Assert.Equal(compact, JsonData.ToJson(back));
    }
}
