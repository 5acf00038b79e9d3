using HairSalon.Platform.UI;

namespace HairSalon.Game;

/// <summary>Plays a sound event when its element is pressed.</summary>
public sealed class ClickSoundEvent : Behaviour, IPointerDownHandler
{
    public string eventName = "";

    public void OnPointerDown(PointerEventData eventData) => OneShotSound.instance?.PlayEvent(eventName);
}
