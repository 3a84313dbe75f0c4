namespace Tidelark.Game.Tests;

/// <summary>
/// Runs a check at the start of every frame, on the picture that the last one left. A failure is logged as an error.
/// </summary>
internal sealed class FrameProbe(Action check) : Component
{
    public int Frames { get; private set; }

    protected override void OnInput()
    {
        Frames++;
        check();
    }
}
