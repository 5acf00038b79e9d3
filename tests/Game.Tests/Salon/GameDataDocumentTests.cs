/*
 * Feeds small JSON texts to JsonData.FromJson to pin how the spray table and hair layouts are
 * read. Values that are encoded in the file are checked through the record's converted properties.
 */
using HairSalon.Game;
using HairSalon.Platform.Storage;

namespace Game.Tests.Salon;

public class GameDataDocumentTests
{
    [Fact]
    public void SprayTableReadsByExactFieldNamesAndKeepsDefaults()
    {
        // The unknown field "extra" must be ignored. "Panel_4" differs from panel_4 only in its
        // capital, so its entry is not read and the list stays empty, like that of the absent
        // panel_5.
        const string json = """
            { "panels": { "panel_3": [ { "filename": "spray_01.png", "kPanelItemType": 3, "colors": ["255 0 0"], "colorIndex": 0, "extra": 1 } ],
                          "Panel_4": [ { "filename": "ignored.png" } ] } }
            """;
        var data = JsonData.FromJson<GameData>(json, "model/GameData");
        Assert.Single(data.panels.panel_3);
        Assert.Equal("spray_01.png", data.panels.panel_3[0].filename);
        Assert.Empty(data.panels.panel_4);
        Assert.Empty(data.panels.panel_5);
    }

    [Fact]
    public void HairLayoutRecordsParseWithTheirTextEncodedValues()
    {
        const string json = """
            { "data": [ { "r": 200, "g": 100, "b": 50, "colorIndex": 0, "position": "{10, -20.5}", "rotation": 30,
                          "length": 50, "state": 1, "style": 2, "isFront": true } ] }
            """;
        var record = JsonData.FromJson<HairCharacterData>(json, "model/hair_character_1").data[0];
        // Both coordinates are doubled, and a rotation of 30 is read as 360 - 30 = 330.
        Assert.Equal(new Vector2(20, -41), record.Position);
        Assert.Equal(330f, record.Rotation);
        Assert.True(record.isFront);
        Assert.Equal(1, record.state);
        // A channel of 300, above 255, must be rejected on reading.
        Assert.Throws<JsonDocumentException>(() =>
            JsonData.FromJson<HairCharacterData>("""{ "data": [ { "r": 300 } ] }""", "model/hair_character_1"));
    }
}
