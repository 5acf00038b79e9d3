using System.Text.Json.Serialization;

namespace HairSalon.Game;

public sealed partial class LevelSessionTracker
{
    /// <summary>One finished level: load and play time in seconds, and the part of the play time full-screen ads took.</summary>
    public sealed class LevelSessionResult
    {
        public string levelId = "";
        public double loadSeconds;
        public double playSecondsGross;
        public double playSecondsNet;
        public double adSecondsTotal;
        public int adTotalCount;
        public List<AdBreakdown> ads = new();
        [JsonIgnore] public double? startedAtRealtime;
        [JsonIgnore] public double? endedAtRealtime;
    }
}
