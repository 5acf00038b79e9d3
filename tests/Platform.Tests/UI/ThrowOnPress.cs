/*
 * Throws from its pointer-down handler, giving tests a component that fails during input dispatch.
 */
using HairSalon.Platform.Core;
using HairSalon.Platform.UI;

namespace HairSalon.Platform.Tests.UI;

sealed class ThrowOnPress : Behaviour, IPointerDownHandler
{
    public void OnPointerDown(PointerEventData eventData) => throw new InvalidOperationException("broken handler");
}
