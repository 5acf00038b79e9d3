using HairSalon.Platform.UI;

namespace HairSalon.Game;

/// <summary>Plays a clip when its element is tapped.</summary>
public sealed class ClickSound : Behaviour, IPointerClickHandler
{
    public string clipName = "";
    public float volume = 1f;

    public void OnPointerClick(PointerEventData eventData) => OneShotSound.instance?.Play(clipName, volume, 1f);
}
