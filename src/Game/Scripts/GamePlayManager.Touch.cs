using HairSalon.Platform.Input;

namespace HairSalon.Game;

public sealed partial class GamePlayManager
{
    // A finger on the salon wakes the eyes; lifting it frees the face for new expressions.
    protected override void Update()
    {
        if (Input.PointerPressed) Pupils.Active = true;
        if (Input.PointerReleased) face.LockIdol = false;
    }
}
