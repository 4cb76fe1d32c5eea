/*
 * Selects which component callback ExceptionBoundary.Call invokes and names in its report.
 */
namespace SketchArena.Engine;

internal enum CallbackKind
{
    Awake,
    OnEnable,
    Start,
    Update,
    LateUpdate,
    OnDisable,
    OnDestroy,
}
