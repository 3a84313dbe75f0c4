/*
 * Drives a real window through the X server and SDL's event queue, and checks what is drawn and
 * what input and focus changes reach the game. Most tests step the host by hand until the expected
 * state appears. The focus test instead lets the host run its own loop, with the Witness component
 * causing each next event from inside it. Window positions count down from the top, while touch
 * positions count up from the bottom.
 */
using SDL;

namespace Tidelark.Desktop.Tests;

public sealed class WindowTests
{
    [SkippableFact]
    public void DrawsALitMeshParticlesTextAndAButtonThatTakesAClick()
    {
        using var window = new TestWindow();
        Stage.AddCamera();
        // The light falls straight on the square, so ambient 0x20 and light 0x80 add up to the
        // 0xA0 of red expected below.
        RenderSettings.Current.LightDirection = -Vector3.UnitZ;
        (RenderSettings.Current.AmbientColor, RenderSettings.Current.LightColor) = (Color.Hex(0x202020), Color.Hex(0x808080));
        Stage.AddSquare(new Vector3(0, 3, 0), new Material("lit").Set("_Color", Stage.Red));
        new SceneObject("Sparks").Add(new ParticleSystem(_ => new Particle { Color = Stage.Green, Size = 1, Lifetime = 100 })
        {
            Burst = 3,
            SharedMaterial = Material.Transparent("lit", BlendMode.Additive),
        });

        var canvas = Stage.AddCanvas();
        var face = Stage.AddRect(canvas, new Vector2(0, -160), new Vector2(200, 80)).Add(new Image { Color = Stage.Blue });
        Stage.AddRect(face.Owner.Rect, Vector2.Zero, new Vector2(200, 80)).Add(new Text { Value = "CAST", FontSize = 40 });
        var clicks = 0;
        face.Owner.Add(new Button()).Clicked += () => clicks++;

        window.Host.Step();
        var picture = window.StepAndCapture();
        Stage.AssertColor(Color.Hex(0xA00000), picture, 135, 96);
        Assert.True(picture[135, 240] is { R: 0, G: > 90, B: 0 }, $"The particles are {picture[135, 240]}.");
        // The button spans 200 by 80 pixels around (135, 400), so x = 40 is just inside its left
        // edge and clear of the letters.
        Stage.AssertColor(Stage.Blue, picture, 40, 400);
        Assert.InRange(Stage.Count(picture, pixel => pixel == Color32.White), 300, 3000);

        // Neither this click, which misses the button, nor the next, made with another mouse
        // button, may count.
        window.X.Click(135, 100);
        window.X.Click(135, 400, button: 3);
        for (var i = 0; i < 3; i++)
            window.X.Click(135, 400);
        window.X.PressKey("Escape");
        // Escape was pressed after the clicks, so once it is seen they have arrived too. The
        // further steps give any surplus click time to be counted.
        window.StepUntil(() => Input.GetKeyDown(Key.Escape));
        for (var i = 0; i < 12; i++)
            window.Host.Step();
        Assert.Equal(3, clicks);
    }

    [SkippableFact]
    public void ADragKeepsReportingOutsideAResizedWindow()
    {
        using var window = new TestWindow();
        window.X.Resize(400, 300);
        window.StepUntil(() => Screen.Size == new Vector2(400, 300));

        window.X.MoveMouse(10, 20);
        window.X.Press();
        // In a window 300 high, 20 from the top is 280 from the bottom. The later move to 320 is
        // below the window and gives -20.
        window.StepUntil(() => Input.Touches is [{ Phase: TouchPhase.Began, Position: { X: 10, Y: 280 } }]);
        window.X.MoveMouse(450, 320);
        window.StepUntil(() => Input.Touches is [{ Position: { X: 450, Y: -20 } }]);
        window.X.Release();
        window.StepUntil(() => Input.Touches is [{ Phase: TouchPhase.Ended }]);
    }

    [SkippableFact]
    public void TwoFingersAreTwoTouches()
    {
        using var window = new TestWindow(200, 400);
        Send(SDL_EventType.SDL_EVENT_FINGER_DOWN, 70, 0.5f, 0.25f);
        Send(SDL_EventType.SDL_EVENT_FINGER_DOWN, 71, 0, 1);
        // The finger is cancelled before the host has taken a single step, yet the cancelled touch
        // must still be there to see after the second one.
        Send(SDL_EventType.SDL_EVENT_FINGER_CANCELED, 70, 0.5f, 0.25f);

        window.Host.Step();
        window.Host.Step();

        // Finger positions are fractions of the window from its top left: (0.5, 0.25) of 200 by
        // 400 is (100, 300) from the bottom, and (0, 1) is the origin. Touches are numbered from
        // 1, whatever ids the fingers had.
        Touch[] expected = [new(1, TouchPhase.Canceled, new Vector2(100, 300)), new(2, TouchPhase.Stationary, Vector2.Zero)];
        Assert.Equal(expected, Input.Touches.ToArray());

        static unsafe void Send(SDL_EventType type, ulong finger, float x, float y)
        {
            // The type is the first field of every member of the event union, so setting it here
            // sets it for the whole event. SDL copies the event, so a local variable will do.
            var touch = new SDL_Event { tfinger = new() { type = type, fingerID = (SDL_FingerID)finger, x = x, y = y } };
            SDL3.SDL_PushEvent(&touch);
        }
    }

    [SkippableFact]
    public void LosingTheFocusStopsTheFramesAndCancelsTheTouchUntilItReturns()
    {
        using var window = new TestWindow();
        var witness = new SceneObject("Witness").Add(new Witness(window.X));
        window.X.MoveMouse(10, 20);
        window.X.Press();

        using var patience = new CancellationTokenSource(Eventually.Patience);
        // Run returns once the Witness has closed the window, or when patience runs out, which the
        // first assertion tells apart.
        window.Host.Run(patience.Token);

        var seen = string.Join(", ", witness.Seen);
        Assert.False(patience.IsCancellationRequested, $"Gave up waiting for the window to close, having seen {seen}");
        Assert.Equal(["Began", "paused", "resumed after 0 frames", "Canceled", "quit"], witness.Seen);
    }

    /// <summary>
    /// Moves the test on: the touch's beginning takes the focus away, the pause gives it back, and
    /// the cancelled touch closes the window. The mouse button is never released, so only a cancel
    /// can end the touch.
    /// </summary>
    private sealed class Witness(XWindow window) : Component
    {
        private long _pauseFrame;

        public List<string> Seen { get; } = [];

        protected override void OnUpdate()
        {
            if (Input.Touches is not [{ Phase: not (TouchPhase.Stationary or TouchPhase.Moved) } touch])
                return;

            Seen.Add(touch.Phase.ToString());
            if (touch.IsOver)
                window.Close();
            else
                window.Unfocus();
        }

        protected override void OnPause(bool paused)
        {
            // The frame noted at the pause is compared at the resume, so 0 means that no frame ran
            // in between.
            Seen.Add(paused ? "paused" : $"resumed after {Clock.FrameCount - _pauseFrame} frames");
            _pauseFrame = Clock.FrameCount;
            if (paused)
                window.Focus();
        }

        protected override void OnQuit() => Seen.Add("quit");
    }
}
