/*
 * Boots a salon with a given stored index, lets it run for two seconds and compares the parts of
 * its manager with the one character expected. A row holds the stored value, the character that
 * should appear and the number of warnings. A missing value (null) and an unusable one end in the
 * same picture but differ in the log.
 */
using Game.Tests.Support;
using HairSalon.Game.Tests;
using HairSalon.Platform.Core;
using HairSalon.Platform.Storage;

namespace Game.Tests.Salon;

/// <summary>Every part of the salon shows the same character, and a stored index that names none shows the first.</summary>
public class SelectedCharacterTests
{
    [Theory]
    [InlineData(null, 1, 0)]
    [InlineData(1, 1, 0)]
    [InlineData(4, 4, 0)]
    [InlineData(6, 6, 0)]
    [InlineData(0, 1, 1)]
    [InlineData(7, 1, 1)]
    [InlineData(-3, 1, 1)]
    [InlineData(int.MaxValue, 1, 1)]
    [InlineData(int.MinValue, 1, 1)]
    public void TheSalonShowsTheStoredCharacterOrTheFirst(int? stored, int shown, int warnings)
    {
        using var salon = new SalonHost(stored);
        salon.Host.Run(2f);
        var m = salon.Manager;
        string nn = shown.ToString("00");

        Assert.Equal($"character{nn}_head", m.headImage.Sprite?.Name);
        Assert.Equal($"character{nn}_body", m.bodyImage.Sprite?.Name);
        Assert.Equal($"character{nn}", m.face.characterName);
        Assert.StartsWith($"character{nn}_", m.faceImage.Sprite?.Name);
        // The hair count comes from the shown character's own model file, so editing that file
        // needs no change here.
        Assert.Equal(ResourceFiles.Json($"model/hair_character_{shown}").GetProperty("data").GetArrayLength(), m.allHairs.Length);
        Assert.Equal(shown == 3, m.hat.GameObject.ActiveSelf);
        Assert.Equal(warnings, salon.Host.LogMessages.Count(l => l.Level == LogLevel.Warning && l.Message.Contains("character index")));
        Assert.DoesNotContain(salon.Host.LogMessages, l => l.Level == LogLevel.Error);
        // The stored value stays as it was until the player chooses a character.
        Assert.Equal(stored.HasValue, PlayerPrefs.HasKey("character index"));
        // The fallback is for display: with 7 stored, character 1 appears and the preference still
        // reads 7.
        if (stored is { } value) Assert.Equal(value, PlayerPrefs.GetInt("character index"));
    }
}
