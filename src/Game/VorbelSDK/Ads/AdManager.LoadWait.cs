/*
 * Turns the manager's load events into flags that LoadSequence polls each frame, subscribed before
 * the unit loads and removed by ReleaseLoadWait.
 */
using HairSalon.Platform.Services.Ads;

namespace HairSalon.Game;

public sealed partial class AdManager
{
    /// <summary>One unit's wait in a load sequence: finished by any load or failure of its format.</summary>
    sealed class LoadWait
    {
        readonly AdUnitConfig.AdType adType;

        public LoadWait(AdUnitConfig.AdType adType)
        {
            this.adType = adType;
            Loaded = type =>
            {
                // The events carry all formats, so a banner load must not end a rewarded wait.
                if (type != this.adType) return;
                Finished = true;
                Succeeded = true;
            };
            Failed = (type, _) =>
            {
                if (type == this.adType) Finished = true;
            };
        }

        public bool Finished { get; private set; }
        public bool Succeeded { get; private set; }
        /// <summary>
        /// Kept as a property so that unsubscribing removes the very delegate that was added.
        /// </summary>
        public Action<AdUnitConfig.AdType> Loaded { get; }
        public Action<AdUnitConfig.AdType, AdError> Failed { get; }
    }
}
