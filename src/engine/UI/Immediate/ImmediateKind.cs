/*
 * Selects how an ImmediateWidget is built, how it is coloured and whether the wheel moves it.
 */
namespace Tidelark.Engine;

internal enum ImmediateKind
{
    Button,
    Label,
    Window,
    Scroll,
}
