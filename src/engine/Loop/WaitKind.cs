/*
 * Tells a Wait which test ends it and which queue it joins.
 */
namespace Tidelark.Engine;

internal enum WaitKind
{
    NextFrame,
    LateUpdate,
    Seconds,
    RealSeconds,
    Until,
    While,
    Routine,
}
