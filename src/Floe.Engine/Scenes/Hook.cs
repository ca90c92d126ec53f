namespace Floe.Engine.Scenes;

/// <summary>The calls that a scene makes on a component. The first six recur, in this order, in every frame.</summary>
enum Hook
{
    OnStep,
    OnFrame,
    OnAnimate,
    OnSolve,
    AfterAnimation,
    AfterCameras,
    OnCreate,
    OnEnable,
    OnStart,
    OnDisable,
    OnDestroy,
}
