using Silk.NET.OpenGL;
using Texture = Tidelark.Engine.Texture;

namespace Tidelark.Desktop;

/// <summary>
/// Draws the engine's frames with OpenGL 3.3. Cameras draw with four samples a pixel and are then resolved; the interface,
/// whose edges are smooth in its textures, goes straight onto the window.
/// </summary>
internal sealed unsafe class GlRenderer
{
    // A software driver compiles a shader anew for each mix of mipmaps and power-of-two sides in the texture it reads.
    private static readonly Texture[] TextureShapes =
        [new(4, 4), new(4, 6), new(6, 4), new(6, 6), new(4, 4) { HasMipmaps = false }, new(6, 6) { HasMipmaps = false }];

    private static readonly (bool IsOpaque, bool ReadsLargestLevel)[] OwnShaderWays =
        [(false, false), (true, false), (false, true), (true, true)];

    private readonly GL _gl = GL.GetApi(GameWindow.GetGlFunction);
    private readonly Material _overlay = new("overlay");
    private readonly Material _resolveToWindow = new("resolve");
    private readonly Material _resolveToTexture = new Material("resolve").SetKeyword("TOP_ROW_FIRST");
    private readonly Mesh _noArea = new();
    private readonly MirrorStore _mirrors;
    private readonly MaterialBinder _materials;
    private readonly SampleBuffer _windowSamples;
    private readonly VertexBuffer<OverlayVertex> _overlayVertices;
    private readonly uint _noVertices;

    // The render textures drawn into in this frame and the one before: one that a frame skips, like the card's stage once the
    // card has closed, gives up its multisampled buffer, the largest thing it holds.
    private List<TextureMirror> _drawnTargets = [];
    private List<TextureMirror> _targetsBefore = [];

    public GlRenderer()
    {
        _mirrors = new MirrorStore(_gl);
        _materials = new MaterialBinder(_gl, _mirrors);
        _windowSamples = new SampleBuffer(_gl);
        _overlayVertices = new VertexBuffer<OverlayVertex>(_gl, VertexField.Vector2, VertexField.Vector2, VertexField.Color);
        _noVertices = _gl.GenVertexArray();
        _gl.BindBufferBase(BufferTargetARB.UniformBuffer, 0, _gl.GenBuffer());
        _gl.Enable(EnableCap.TextureCubeMapSeamless);
        _gl.Disable(EnableCap.Dither);
        _noArea.AddTriangle(_noArea.Add(default), 0, 0);
        ShaderWarmUp.AddForOverlay(_overlay);
    }

    public string DeviceName => _gl.GetStringS(StringName.Renderer);

    public void Draw(DrawList frame, int width, int height)
    {
        _mirrors.DeleteRetired();
        foreach (var target in frame.WarmUpTargets)
            DrawIntoTexture(null, target);
        foreach (var texture in frame.WarmUpTextures)
            _mirrors.Bind(texture);
        foreach (var (material, isOverlay) in frame.WarmUps)
            WarmUp(material, isOverlay, width, height);

        var isWindowCovered = false;
        foreach (var pass in frame.Passes)
        {
            if (pass.Camera.Target is { } target)
            {
                DrawIntoTexture(pass, target);
                continue;
            }

            DrawPass(pass, _windowSamples, width, height);
            BindWindow(width, height);
            Resolve(_windowSamples, _resolveToWindow, isWindowCovered ? BlendMode.Alpha : BlendMode.Opaque);
            isWindowCovered = true;
        }

        BindWindow(width, height);
        var size = new Vector2(width, height);
        var firstShown = frame.Overlay.FirstShown(size);

        // A picture over the whole window writes every pixel of it.
        if (!isWindowCovered && firstShown == 0)
            Clear(Color.Black);
        DrawOverlay(frame.Overlay, firstShown, size);
        ReleaseIdleSamples();
    }

    /// <summary>Waits until everything asked for has been drawn.</summary>
    public void Finish() => _gl.Finish();

    public Texture Read(RenderTexture source)
    {
        _mirrors.Bind(source).BindFramebuffer();
        return ReadFramebuffer(source.Width, source.Height);
    }

    public Texture ReadWindow(int width, int height)
    {
        BindWindow(width, height);
        var bottomUp = ReadFramebuffer(width, height);
        var picture = new Texture(width, height);
        for (var y = 0; y < height; y++)
        {
            for (var x = 0; x < width; x++)
                picture[x, y] = bottomUp[x, height - 1 - y] with { A = 255 };
        }

        return picture;
    }

    private void WarmUp(Material material, bool isOverlay, int width, int height)
    {
        SetFrame(new FrameUniforms(new Vector2(width, height)));
        if (!isOverlay)
        {
            _windowSamples.BindForDrawing(width, height);
            DrawItem(new DrawItem(_noArea, material, Matrix4x4.Identity, null, 0));
            return;
        }

        BindWindow(width, height);
        _overlayVertices.Bind();
        _overlayVertices.Upload([default, default, default], BufferUsageARB.StreamDraw);
        // A software driver compiles a shader again for each way of blending and of reading mipmaps; the interface's own
        // shader may also draw opaque, and read the largest level alone.
        var ways = material == _overlay ? OwnShaderWays : [(false, false)];
        foreach (var shape in TextureShapes)
        {
            foreach (var (isOpaque, readsLargestLevel) in ways)
            {
                if ((!readsLargestLevel || shape.HasMipmaps)
                    && _materials.BindForOverlay(material, shape, isOpaque, readsLargestLevel))
                    _gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
            }
        }
    }

    private void DrawIntoTexture(RenderPass? pass, RenderTexture target)
    {
        var mirror = _mirrors.Bind(target);
        if (!_drawnTargets.Contains(mirror))
            _drawnTargets.Add(mirror);
        DrawPass(pass, mirror.Samples, target.Width, target.Height);
        mirror.BindFramebuffer();
        Resolve(mirror.Samples, _resolveToTexture, BlendMode.Opaque);
    }

    private void ReleaseIdleSamples()
    {
        foreach (var mirror in _targetsBefore)
        {
            if (!_drawnTargets.Contains(mirror))
                mirror.ReleaseSamples();
        }

        (_targetsBefore, _drawnTargets) = (_drawnTargets, _targetsBefore);
        _drawnTargets.Clear();
    }

    private void DrawPass(RenderPass? pass, SampleBuffer samples, int width, int height)
    {
        samples.BindForDrawing(width, height);
        if (pass is { IsViewCovered: true })
            ClearDepth();
        else
            Clear(pass?.Camera.Background ?? Color.Clear);
        if (pass is null)
            return;

        SetFrame(FrameUniforms.For(pass, new Vector2(width, height)));
        foreach (var item in pass.Items)
            DrawItem(item);
    }

    private void DrawItem(in DrawItem item)
    {
        if (_materials.BindForWorld(item.Material) is not { } program)
            return;

        program.SetPose(item.Model, item.Bones);
        _gl.FrontFace(item.Model.GetDeterminant() < 0 ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);
        _mirrors.Bind(item.Mesh);
        _gl.DrawElements(PrimitiveType.Triangles, (uint)item.Mesh.Indices.Count, DrawElementsType.UnsignedInt, null);
    }

    private void Resolve(SampleBuffer samples, Material material, BlendMode blend)
    {
        if (!_materials.BindForResolve(material, blend))
            return;

        samples.BindForResolving();
        _gl.BindVertexArray(_noVertices);
        _gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
    }

    private void DrawOverlay(OverlayBatch overlay, int firstShown, Vector2 size)
    {
        if (overlay.Vertices.Count == 0)
            return;

        SetFrame(new FrameUniforms(size));
        _overlayVertices.Bind();
        _overlayVertices.Upload(overlay.Vertices, BufferUsageARB.StreamDraw);
        _gl.Enable(EnableCap.ScissorTest);
        for (var i = firstShown; i < overlay.Commands.Count; i++)
        {
            var command = overlay.Commands[i];
            if (command.Material?.Textures.GetValueOrDefault(Backdrop.Sampler) is Backdrop backdrop)
                _mirrors.Bind(backdrop).CopyFramebuffer((int)size.X, (int)size.Y);
            if (command.Count == 0)
                continue;

            // Only the interface's own shader is known to read its image where the vertices say, and nowhere else.
            var hasLevels = command is { Material: null, Texture.HasMipmaps: true };
            var texelsPerPixel = hasLevels ? overlay.TexelsPerPixel(command) : 0;
            var readsLargestLevel = hasLevels && texelsPerPixel <= Samplers.LargestLevelUpTo;
            var isOpaque = overlay.IsOpaque(command);
            if (!_materials.BindForOverlay(command.Material ?? _overlay, command.Texture, isOpaque, readsLargestLevel))
                continue;

            var window = new Rect(Vector2.Zero, size);
            var clip = command.Clip?.Intersect(window) ?? window;
            var (min, max) = (Vector2.Round(clip.Min), Vector2.Round(clip.Max));
            _gl.Scissor((int)min.X, (int)min.Y, (uint)(max.X - min.X), (uint)(max.Y - min.Y));
            if (isOpaque || !hasLevels)
                _gl.DrawArrays(PrimitiveType.Triangles, command.Start, (uint)command.Count);
            else
                DrawByOpacity(overlay, command, Samplers.ReachAt(texelsPerPixel));
        }

        _gl.Disable(EnableCap.ScissorTest);
    }

    // Draws a picture's opaque triangles without blending, in runs that keep their order. Pictures that change as they are
    // drawn into, such as the glyph pages, have no mipmaps and are blended whole: their opaque parts would be worked out
    // again at each change.
    private void DrawByOpacity(OverlayBatch overlay, in OverlayCommand command, float reach)
    {
        var triangles = command.Count / 3;
        var (start, isOpaque, isBoundOpaque) = (0, overlay.IsOpaque(command, 0, reach), false);
        for (var triangle = 1; triangle <= triangles; triangle++)
        {
            var next = triangle < triangles && overlay.IsOpaque(command, triangle, reach);
            if (triangle < triangles && next == isOpaque)
                continue;

            if (isOpaque != isBoundOpaque)
                _materials.BlendOverlay(isBoundOpaque = isOpaque);
            _gl.DrawArrays(PrimitiveType.Triangles, command.Start + start * 3, (uint)(triangle - start) * 3);
            (start, isOpaque) = (triangle, next);
        }
    }

    private void BindWindow(int width, int height)
    {
        _gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        _gl.Viewport(0, 0, (uint)width, (uint)height);
    }

    private void Clear(Color color)
    {
        _gl.DepthMask(true);
        _gl.ClearColor(color.R * color.A, color.G * color.A, color.B * color.A, color.A);
        _gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
    }

    // Clearing four samples of colour a pixel costs a software driver more than some of the world's draws.
    private void ClearDepth()
    {
        _gl.DepthMask(true);
        _gl.Clear(ClearBufferMask.DepthBufferBit);
    }

    private void SetFrame(FrameUniforms frame) =>
        _gl.BufferData(BufferTargetARB.UniformBuffer, (nuint)sizeof(FrameUniforms), &frame, BufferUsageARB.StreamDraw);

    private Texture ReadFramebuffer(int width, int height)
    {
        var picture = new Texture(width, height);
        fixed (byte* pixels = picture.Pixels)
            _gl.ReadPixels(0, 0, (uint)width, (uint)height, PixelFormat.Rgba, PixelType.UnsignedByte, pixels);
        return picture;
    }
}
