using System.Diagnostics;
using Silk.NET.OpenGL;
using Tidelark.Desktop;
using static SDL.SDL3;

namespace Tidelark.Bench;

/// <summary>The yardstick: a window of the game's size, made the game's way, that only clears and shows each frame.</summary>
internal static unsafe class BareWindow
{
    public const string Mode = "bare";
    public const string Frame = "bare-frame";

    private const int WarmUpFrames = 120;
    private const int MeasuredFrames = 1200;

    public static int Run()
    {
        using var window = new GameWindow(new WindowOptions { Size = GameRun.WindowSize, VerticalSync = false });
        var gl = GL.GetApi(GameWindow.GetGlFunction);
        gl.ClearColor(0.1f, 0.3f, 0.5f, 1);
        DrawFrame(gl, window);
        Report.Mark(Report.FirstFrame);

        var frames = new FrameSamples(MeasuredFrames);
        for (var i = 0; i < WarmUpFrames + MeasuredFrames; i++)
        {
            var (start, startProcessor) = (Stopwatch.GetTimestamp(), ProcessorTime.Now);
            DrawFrame(gl, window);
            if (i >= WarmUpFrames)
                frames.Add(Stopwatch.GetTimestamp() - start, ProcessorTime.Now - startProcessor);
        }

        frames.Say(Frame);
        Report.PeakMemory();
        return 0;
    }

    private static void DrawFrame(GL gl, GameWindow window)
    {
        SDL.SDL_Event next;
        while (SDL_PollEvent(&next))
        {
        }

        gl.Clear(ClearBufferMask.ColorBufferBit);
        gl.Finish();
        window.Present();
    }
}
