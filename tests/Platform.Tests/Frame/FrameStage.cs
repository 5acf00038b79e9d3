/*
 * Names the callback sites that FaultyActor can fail at and FrameGuardTests runs through; Awake
 * comes first and is therefore the value of an unset stage field.
 */
namespace HairSalon.Platform.Tests.Frame;

/// <summary>The places in a frame where game code is called.</summary>
public enum FrameStage
{
    Awake,
    OnEnable,
    Start,
    Update,
    LateUpdate,
    OnDestroy,
    TriggerEnter,
    TriggerStay,
    TriggerExit,
    RaycastFilter,
    PointerDown,
    PointerUp,
    PointerClick,
    Drag,
    CoroutineStep,
    NestedCoroutineStep,
    WaitUntil,
    WaitWhile,
    EndOfFrame,
    TweenUpdate,
    TweenComplete,
    DelayedCall,
    RepeatedCall,
    SceneLoaded,
    ActiveSceneChanged,
    LoadCompleted,
}
