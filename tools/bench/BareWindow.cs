/*
 * Times two kinds of frame in one window and reports each under its own name, for the bench to set
 * the game's limits by. Run shows one plain frame, marks it as the first, measures the plain
 * frames, reports the peak memory, and only then builds the Layer and measures its frames. Measure
 * does the timing for both and takes the frame as a delegate. Both kinds poll the window's events,
 * wait for the GPU and present, so they differ only in what they draw. The GL objects belong to
 * the window's context, so everything here runs on the thread that made the window.
 */
using System.Diagnostics;
using Silk.NET.OpenGL;
using Tidelark.Desktop;
using static SDL.SDL3;

namespace Tidelark.Bench;

/// <summary>
/// The yardsticks: a window of the game's size, made the game's way, that shows two kinds of frame, one kind after the other.
/// The first only clears and shows; the second does what every frame of the game does at the least: it draws one opaque
/// layer over the whole window into four samples to a pixel, averages them into the window and shows it.
/// </summary>
internal static unsafe class BareWindow
{
    public const string Mode = "bare";
    public const string Frame = "bare-frame";
    public const string LayerFrame = "bare-layer-frame";

    /// <summary>
    /// These frames run like the measured ones but are not recorded, so one-off costs at the start
    /// stay out of the figures.
    /// </summary>
    private const int WarmUpFrames = 120;
    private const int MeasuredFrames = 1200;
    /// <summary>
    /// ResolveFragment fetches samples 0 to 3 and weighs each by 0.25, so a change here needs one
    /// there too.
    /// </summary>
    private const uint Samples = 4;

    /// <summary>
    /// The depth of 0.5 lies in front of the cleared far plane, so the layer passes the depth test.
    /// ResolveFragment is linked with this vertex shader as well.
    /// </summary>
    private const string LayerVertex = """
        #version 330 core
        layout(location = 0) in vec2 aPosition;
        void main() { gl_Position = vec4(aPosition, 0.5, 1.0); }
        """;

    private const string LayerFragment = """
        #version 330 core
        out vec4 fragColor;
        void main() { fragColor = vec4(0.1, 0.3, 0.5, 1.0); }
        """;

    /// <summary>
    /// texelFetch takes whole texel coordinates, not a 0 to 1 range, so a texture must match the
    /// window's size pixel for pixel.
    /// </summary>
    private const string ResolveFragment = """
        #version 330 core
        uniform sampler2DMS uSamples;
        out vec4 fragColor;
        void main()
        {
            ivec2 pixel = ivec2(gl_FragCoord.xy);
            fragColor = 0.25 * (texelFetch(uSamples, pixel, 0) + texelFetch(uSamples, pixel, 1)
                + texelFetch(uSamples, pixel, 2) + texelFetch(uSamples, pixel, 3));
        }
        """;

    public static int Run()
    {
        using var window = new GameWindow(new WindowOptions { Size = GameRun.WindowSize, VerticalSync = false });
        var gl = GL.GetApi(GameWindow.GetGlFunction);
        gl.ClearColor(0.1f, 0.3f, 0.5f, 1);
        // Shown outside Measure, because the process that started this one takes the start time
        // when the mark arrives, which must follow a presented frame.
        DrawFrame(gl, window);
        Report.Mark(Report.FirstFrame);
        Measure(Frame, () => DrawFrame(gl, window));

        // The peak is that of the window alone, which the layer's samples would raise.
        Report.PeakMemory();
        var layer = new Layer(gl, window.PixelSize);
        Measure(LayerFrame, () => layer.Draw(window));
        return 0;
    }

    /// <summary>
    /// Runs the frame 1320 times and records the last 1200, each as three differences: wall clock,
    /// processor time of the whole process and processor time of this thread.
    /// </summary>
    private static void Measure(string name, Action frame)
    {
        var frames = new FrameSamples(MeasuredFrames);
        for (var i = 0; i < WarmUpFrames + MeasuredFrames; i++)
        {
            // Read in the same order as at the end of the frame, so each clock's span also covers
            // a little of the reading itself, equally for both kinds of frame.
            var (start, startProcessor, startMain) =
                (Stopwatch.GetTimestamp(), ProcessorTime.Now, ProcessorTime.OfThisThread);
            frame();
            if (i >= WarmUpFrames)
            {
                frames.Add(Stopwatch.GetTimestamp() - start, ProcessorTime.Now - startProcessor,
                    ProcessorTime.OfThisThread - startMain);
            }
        }

        frames.Say(name);
    }

    private static void DrawFrame(GL gl, GameWindow window)
    {
        PollEvents();
        // Framebuffer 0 is the window's own.
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        gl.Clear(ClearBufferMask.ColorBufferBit);
        // Waits until the GPU has done the work, so that its time falls in this frame and not in a
        // later one.
        gl.Finish();
        window.Present();
    }

    /// <summary>
    /// Empties the queue without acting on any event; unread events would pile up, and the desktop
    /// could take the window for a hung one.
    /// </summary>
    private static void PollEvents()
    {
        SDL.SDL_Event next;
        while (SDL_PollEvent(&next))
        {
        }
    }

    /// <summary>The multisampled colour and depth, the layer's triangle and the two shaders.</summary>
    private sealed class Layer
    {
        private readonly GL _gl;
        /// <summary>
        /// Taken once, when the textures are made; Draw uses it for both viewports, so the layer
        /// does not follow a resized window.
        /// </summary>
        private readonly (int Width, int Height) _size;
        private readonly uint _framebuffer;
        private readonly uint _triangle;
        private readonly uint _layerShader;
        private readonly uint _resolveShader;

        /// <summary>
        /// Needs the window's context to be current. The framebuffer has to be bound before Attach,
        /// which adds to whichever one is bound, and both attachments must be there before the
        /// status is checked.
        /// </summary>
        public Layer(GL gl, (int Width, int Height) size)
        {
            (_gl, _size) = (gl, size);
            _framebuffer = gl.GenFramebuffer();
            gl.BindFramebuffer(FramebufferTarget.Framebuffer, _framebuffer);
            Attach(InternalFormat.Rgba8, FramebufferAttachment.ColorAttachment0);
            Attach(InternalFormat.DepthComponent24, FramebufferAttachment.DepthAttachment);
            if (gl.CheckFramebufferStatus(FramebufferTarget.Framebuffer) != GLEnum.FramebufferComplete)
                throw new BenchException("The driver cannot draw into four samples to a pixel.");

            // One triangle that covers the whole window.
            _triangle = gl.GenVertexArray();
            gl.BindVertexArray(_triangle);
            var buffer = gl.GenBuffer();
            gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffer);
            // The long edge from (3, -1) to (-1, 3) passes through (1, 1), so the visible square
            // from -1 to 1 lies wholly inside, and no diagonal seam crosses the window as it would
            // with two triangles.
            ReadOnlySpan<float> corners = [-1, -1, 3, -1, -1, 3];
            gl.BufferData(BufferTargetARB.ArrayBuffer, corners, BufferUsageARB.StaticDraw);
            gl.EnableVertexAttribArray(0);
            // Two floats a corner, tightly packed from the start of the buffer. The vertex array
            // remembers the buffer, so Draw binds only the array.
            gl.VertexAttribPointer(0, 2, VertexAttribPointerType.Float, false, 0, null);

            _layerShader = Program(LayerVertex, LayerFragment);
            _resolveShader = Program(LayerVertex, ResolveFragment);
            // Uniform1 sets a value in the program in use, so this has to come first.
            gl.UseProgram(_resolveShader);
            gl.Uniform1(gl.GetUniformLocation(_resolveShader, "uSamples"), 0);
        }

        /// <summary>
        /// Makes two passes, the layer into the multisampled framebuffer and then a full triangle
        /// into the window, and ends like DrawFrame, with Finish and Present.
        /// </summary>
        public void Draw(GameWindow window)
        {
            PollEvents();
            var (width, height) = ((uint)_size.Width, (uint)_size.Height);
            _gl.BindFramebuffer(FramebufferTarget.Framebuffer, _framebuffer);
            _gl.Viewport(0, 0, width, height);
            _gl.Enable(EnableCap.DepthTest);
            // Colour needs no clearing, since the layer overwrites every pixel. Depth does:
            // without it, the last frame's equal depth would fail the default test, which passes
            // only nearer fragments.
            _gl.Clear(ClearBufferMask.DepthBufferBit);
            _gl.UseProgram(_layerShader);
            _gl.BindVertexArray(_triangle);
            _gl.DrawArrays(PrimitiveType.Triangles, 0, 3);

            _gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
            _gl.Viewport(0, 0, width, height);
            // Nothing here clears the window's own depth, so a test against it could reject this
            // pass.
            _gl.Disable(EnableCap.DepthTest);
            _gl.UseProgram(_resolveShader);
            // The vertex array is still bound from the first pass, so the same triangle serves
            // again.
            _gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
            _gl.Finish();
            window.Present();
        }

        private void Attach(InternalFormat format, FramebufferAttachment attachment)
        {
            var texture = _gl.GenTexture();
            _gl.ActiveTexture(TextureUnit.Texture0);
            _gl.BindTexture(TextureTarget.Texture2DMultisample, texture);
            // Colour and depth must agree in sample count and in fixed sample positions, the last
            // argument, or the framebuffer is incomplete.
            _gl.TexImage2DMultisample(
                TextureTarget.Texture2DMultisample, Samples, format, (uint)_size.Width, (uint)_size.Height, true);
            _gl.FramebufferTexture(FramebufferTarget.Framebuffer, attachment, texture, 0);
        }

        /// <summary>
        /// GL does not throw when a compile or link fails, so both statuses are asked for and a
        /// failure carries the driver's log.
        /// </summary>
        private uint Program(string vertex, string fragment)
        {
            var program = _gl.CreateProgram();
            foreach (var (type, source) in new[] { (ShaderType.VertexShader, vertex), (ShaderType.FragmentShader, fragment) })
            {
                var shader = _gl.CreateShader(type);
                _gl.ShaderSource(shader, source);
                _gl.CompileShader(shader);
                if (_gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
                    throw new BenchException($"The yardstick's shader did not compile: {_gl.GetShaderInfoLog(shader)}");
                _gl.AttachShader(program, shader);
            }

            _gl.LinkProgram(program);
            if (_gl.GetProgram(program, ProgramPropertyARB.LinkStatus) == 0)
                throw new BenchException($"The yardstick's shaders did not link: {_gl.GetProgramInfoLog(program)}");
            return program;
        }
    }
}
