using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;
using Matrix3x2 = System.Numerics.Matrix3x2;

namespace Tabbivo.Host;

/// <summary>
/// Draws a stage's draw list, each picture as the patches of it that hold paint, with masks kept in the stencil buffer.
/// </summary>
/// <remarks>
/// A software renderer pays for every pixel that it draws, and most of a level lies under the opaque middles of later
/// pictures. So those opaque middles are drawn first, from the front back, each marking the depth buffer with its place
/// in the list; then all the rest in the list's order, each only where nothing opaque lies in front of it. A pixel ends
/// as it would have if everything were drawn in order, and none is drawn that a later picture covers.
/// </remarks>
sealed class Renderer(GraphicsDevice device, SpriteTextures sprites) : IDisposable
{
    static readonly Color Bars = new(0x2B, 0x1B, 0x40);

    // Two triangles of a patch, from its corners in the order bottom left, bottom right, top left, top right.
    static readonly int[] Corners = [0, 1, 2, 1, 3, 2];

    // Room for the patches of the largest pictures in play, so the arrays are made in the first frame, not during play.
    const int LeastPatches = 256;

    // Room for the layers of the busiest levels, and for masks within masks, made ahead for the same reason.
    const int LeastLayers = 512;
    const int LeastMaskDepths = 4;

    readonly DrawList list = new();
    readonly List<Layer> layers = new(LeastLayers);
    readonly PixelTextures paintings = new(device);
    readonly MeshPainter figures = new(device);
    readonly SpriteEffect plain = new(device);
    readonly AlphaTestEffect cutOut = new(device) { ReferenceAlpha = 127 };

    // Plain white needs no texture: its tint alone is the colour, and a software renderer spares the sampling.
    readonly BasicEffect flat = new(device) { VertexColorEnabled = true };
    readonly States states = new(device);

    // At each depth of masks, the box in the target within which they all let something through.
    readonly List<Rectangle> clips = new(LeastMaskDepths + 1);
    VertexPositionColorTexture[] vertices = [];
    int[] triangles = [];

    public SpriteTextures Sprites { get; } = sprites;

    /// <param name="target">Where to draw; null for the window.</param>
    public void Draw(Stage stage, Letterbox letterbox, RenderTarget2D? target = null)
    {
        stage.Draw(list);
        Draw(list, stage, letterbox, target);
    }

    /// <summary>Draws a list that the stage has just made.</summary>
    /// <inheritdoc cref="Draw(Stage, Letterbox, RenderTarget2D?)"/>
    public void Draw(DrawList list, Stage stage, Letterbox letterbox, RenderTarget2D? target = null)
    {
        Sprites.Prepare(list, letterbox.PixelsPerUnit, childWatches: stage.IsOnlyWatched);
        figures.Prepare(list, Sprites, letterbox.PixelsPerUnit);

        device.SetRenderTarget(target);
        device.Clear(ClearOptions.Target | ClearOptions.DepthBuffer | ClearOptions.Stencil, Bars, 1, 0);
        device.Viewport = new Viewport(letterbox.Left, letterbox.Top, letterbox.Width, letterbox.Height);
        device.RasterizerState = RasterizerState.CullNone;
        device.SamplerStates[0] = SamplerState.LinearClamp;
        cutOut.Projection = flat.Projection = Matrix.CreateOrthographicOffCenter(0, letterbox.Width, letterbox.Height, 0, 0, -1);

        Gather(list, letterbox.ToPixels);
        var frontmostMark = DrawCovers();
        DrawInOrder(frontmostMark, device.Viewport.Bounds);
        device.RasterizerState = RasterizerState.CullNone;
        layers.Clear();
        Sprites.Sweep(stage);
        paintings.Sweep();
    }

    public void Dispose()
    {
        Sprites.Dispose();
        figures.Dispose();
        paintings.Dispose();
        plain.Dispose();
        cutOut.Dispose();
        flat.Dispose();
    }

    void Gather(DrawList list, in Matrix3x2 toPixels)
    {
        var maskDepth = 0;
        foreach (ref readonly var command in list.Commands)
        {
            var (texture, coverage, origin, share) = TextureFor(command);
            if (texture is null) continue;
            if (command.Kind == DrawKind.EndMask) maskDepth--;
            var tint = command.Tint;

            // The hindmost covers only what is its own, unless it is opaque all over and nothing of it is left to draw.
            var isCover = command.Kind == DrawKind.Picture && maskDepth == 0 && tint.A >= 1 && coverage.Solid.Length > 0
                && (layers.Count > 0 || coverage.IsOpaque);
            var premultiplied = new Color(tint.R * tint.A, tint.G * tint.A, tint.B * tint.A, tint.A);
            var layer = new Layer(command.Kind, texture, coverage, command.Placement * toPixels, premultiplied, isCover)
            {
                Origin = origin,
                Share = share,
                IsFlat = command.Source == Sprite.Solid,
            };
            layers.Add(layer);
            if (command.Kind == DrawKind.BeginMask) maskDepth++;
        }
    }

    /// <returns>Also where in the texture the picture lies: its top left corner and its size, as shares of the texture's.</returns>
    (Texture2D? Texture, Coverage Coverage, Vec2 Origin, Vec2 Share) TextureFor(in DrawCommand command) => command.Source switch
    {
        PixelBuffer pixels => (paintings.For(pixels), Coverage.AllSolid, Vec2.Zero, Vec2.One),
        Sprite sprite => Sprites.For(sprite, command) is { } sheet
            ? (sheet.Texture, sheet.Coverage, sheet.Origin, sheet.Share)
            : default,
        Figure figure => figures.For(figure) is { } painting
            ? (painting.Target, Coverage.AllTranslucent, Vec2.Zero, painting.Share)
            : default,
        _ => throw new NotSupportedException($"A {command.Source.GetType().Name} cannot be drawn."),
    };

    /// <summary>Draws the opaque middles of the pictures that nothing masks or fades, from the front back.</summary>
    /// <returns>The frontmost layer that marked the depth buffer, or -1 if none did.</returns>
    int DrawCovers()
    {
        var frontmostMark = -1;
        device.BlendState = BlendState.Opaque;
        for (var i = layers.Count - 1; i >= 0; i--)
        {
            var layer = layers[i];
            if (!layer.IsCover) continue;

            // The hindmost marks nothing, as nothing lies behind it; what is drawn before any mark needs no test.
            device.DepthStencilState =
                i > 0 ? states.BehindAndMarking : frontmostMark >= 0 ? states.Behind : DepthStencilState.None;
            if (i > 0 && frontmostMark < 0) frontmostMark = i;
            Paint(layer);
            DrawPatches(layer, Depth(i), layer.Coverage.Solid, []);
        }

        return frontmostMark;
    }

    /// <summary>Draws all that <see cref="DrawCovers"/> left, in order, each where no cover lies in front of it.</summary>
    /// <param name="whole">The stage's part of the target.</param>
    void DrawInOrder(int frontmostMark, Rectangle whole)
    {
        var lastMask = LastMask();
        clips.Clear();
        clips.Add(whole);
        var maskDepth = 0;
        for (var i = 0; i < layers.Count; i++)
        {
            var layer = layers[i];
            if (states.Stencils.Count == maskDepth) states.Stencils.Add(new MaskStencils(maskDepth));
            var coverage = layer.Coverage;
            if (layer.Kind == DrawKind.BeginMask)
            {
                Enclose(maskDepth, layer, whole.Location);
                DrawMask(layer, i, states.Stencils[maskDepth].Enter, maskDepth + 1);
                Clip(++maskDepth);
                continue;
            }

            if (layer.Kind == DrawKind.EndMask)
            {
                // Once the last mask of the list ends, nothing reads the stencil buffer again, so it is left as it is.
                if (maskDepth > 1 || i < lastMask) DrawMask(layer, i, states.Stencils[maskDepth].Leave, maskDepth);
                Clip(--maskDepth);
                continue;
            }

            if (layer.IsCover && coverage.IsOpaque) continue;

            // A turned picture is drawn whole, tested against its own cover too, as its patches might leave a
            // pixel out where the corner of one lies on the edge of another.
            var isWhole = !layer.IsUpright;
            var mayBeCovered = isWhole && layer.IsCover ? i <= frontmostMark : i < frontmostMark;
            device.DepthStencilState = maskDepth == 0
                ? mayBeCovered ? states.Behind : DepthStencilState.None
                : mayBeCovered ? states.Stencils[maskDepth].InsideBehind : states.Stencils[maskDepth].Inside;
            Paint(layer);
            var isOpaque = layer.Colour.A == byte.MaxValue;
            if (isWhole)
            {
                device.BlendState = isOpaque && coverage.IsOpaque ? BlendState.Opaque : BlendState.AlphaBlend;
                DrawPatches(layer, Depth(i), [coverage.Painted], []);
                continue;
            }

            var solid = layer.IsCover ? [] : coverage.Solid;
            if (isOpaque)
            {
                // Blending costs more than drawing over, so the opaque middle is drawn by itself.
                device.BlendState = BlendState.Opaque;
                DrawPatches(layer, Depth(i), solid, []);
                solid = [];
            }

            device.BlendState = BlendState.AlphaBlend;
            DrawPatches(layer, Depth(i), solid, coverage.Translucent);
        }
    }

    /// <summary>Marks the stencil buffer where a mask's shape lets something through, within the box at that depth.</summary>
    void DrawMask(in Layer mask, int i, DepthStencilState stencil, int clipDepth)
    {
        device.BlendState = states.NoColour;
        device.DepthStencilState = stencil;
        Clip(clipDepth);
        if (mask.IsFlat) flat.CurrentTechnique.Passes[0].Apply();
        else
        {
            cutOut.Texture = mask.Texture;
            cutOut.CurrentTechnique.Passes[0].Apply();
        }

        var coverage = mask.Coverage;
        if (mask.IsUpright) DrawPatches(mask, Depth(i), coverage.Solid, coverage.Translucent);
        else DrawPatches(mask, Depth(i), [coverage.Painted], []);
    }

    /// <summary>Sets up the drawing of a layer's own colours.</summary>
    void Paint(in Layer layer)
    {
        if (layer.IsFlat)
        {
            flat.CurrentTechnique.Passes[0].Apply();
            return;
        }

        plain.CurrentTechnique.Passes[0].Apply();
        device.Textures[0] = layer.Texture;
    }

    int LastMask()
    {
        for (var i = layers.Count - 1; i >= 0; i--)
            if (layers[i].Kind == DrawKind.BeginMask) return i;
        return -1;
    }

    /// <summary>Works out the box of the masks one deeper than <paramref name="depth"/>, which the mask adds to.</summary>
    void Enclose(int depth, in Layer mask, Point origin)
    {
        var box = Rectangle.Intersect(clips[depth], PixelBox(mask, origin));
        if (clips.Count == depth + 1) clips.Add(box);
        else clips[depth + 1] = box;
    }

    /// <summary>Keeps what follows within the box of the masks at that depth, or lets it go anywhere outside masks.</summary>
    void Clip(int depth)
    {
        if (depth == 0)
        {
            device.RasterizerState = RasterizerState.CullNone;
            return;
        }

        device.RasterizerState = states.Clipped;
        device.ScissorRectangle = clips[depth];
    }

    /// <summary>The whole pixels of the target that a layer's paint may touch, rounded outwards.</summary>
    static Rectangle PixelBox(in Layer layer, Point origin)
    {
        var (min, max) = (layer.Coverage.Painted.Min, layer.Coverage.Painted.Max);
        var (left, top, right, bottom) = (float.MaxValue, float.MaxValue, float.MinValue, float.MinValue);
        for (var i = 0; i < 4; i++)
        {
            var (x, y) = new Vec2(i % 2 == 0 ? min.X : max.X, i < 2 ? min.Y : max.Y).Through(layer.ToPixels);
            (left, right, top, bottom) = (Math.Min(left, x), Math.Max(right, x), Math.Min(top, y), Math.Max(bottom, y));
        }

        var (x0, y0) = ((int)MathF.Floor(left), (int)MathF.Floor(top));
        return new Rectangle(origin.X + x0, origin.Y + y0, (int)MathF.Ceiling(right) - x0, (int)MathF.Ceiling(bottom) - y0);
    }

    // From the back of the list to its front, within the depth buffer's range, which is cleared to the back.
    float Depth(int layer) => 1 - (layer + 1f) / (layers.Count + 1);

    void DrawPatches(in Layer layer, float depth, ReadOnlySpan<Patch> some, ReadOnlySpan<Patch> more)
    {
        var count = some.Length + more.Length;
        if (count == 0) return;
        if (vertices.Length < count * 4) Grow(count);
        var n = 0;
        foreach (var patch in some) Put(layer, patch, depth, ref n);
        foreach (var patch in more) Put(layer, patch, depth, ref n);
        device.DrawUserIndexedPrimitives(PrimitiveType.TriangleList, vertices, 0, n, triangles, 0, count * 2);
    }

    void Put(in Layer layer, Patch patch, float depth, ref int n)
    {
        for (var i = 0; i < 4; i++)
        {
            var corner = new Vec2(i % 2 == 0 ? patch.Min.X : patch.Max.X, i < 2 ? patch.Min.Y : patch.Max.Y);
            var (x, y) = corner.Through(layer.ToPixels);
            var (u, v) = (layer.Origin.X + corner.X * layer.Share.X, layer.Origin.Y + (1 - corner.Y) * layer.Share.Y);
            vertices[n++] = new(new Vector3(x, y, depth), layer.Colour, new Vector2(u, v));
        }
    }

    void Grow(int patches)
    {
        patches = Math.Max(Math.Max(patches, LeastPatches), 2 * vertices.Length / 4);
        vertices = new VertexPositionColorTexture[patches * 4];
        triangles = new int[patches * Corners.Length];
        for (var i = 0; i < triangles.Length; i++) triangles[i] = i / Corners.Length * 4 + Corners[i % Corners.Length];
    }

    /// <summary>One command of the list, ready to draw.</summary>
    /// <param name="ToPixels">From the unit square to pixels of the stage.</param>
    /// <param name="Colour">The tint, premultiplied.</param>
    /// <param name="IsCover">Its opaque middle is drawn among the covers.</param>
    readonly record struct Layer(
        DrawKind Kind, Texture2D Texture, Coverage Coverage, Matrix3x2 ToPixels, Color Colour, bool IsCover)
    {
        /// <summary>Where in the texture its top left corner lies, as a share of the texture's size.</summary>
        public Vec2 Origin { get; init; }

        /// <summary>How much of the texture it takes up, across and down.</summary>
        public Vec2 Share { get; init; }

        /// <summary>Neither turned nor slanted, so the edges of its patches lie on whole rows and columns of the grid.</summary>
        public bool IsUpright => ToPixels.M12 == 0 && ToPixels.M21 == 0;

        /// <summary>Plain white, so its colour is its tint wherever it lies.</summary>
        public bool IsFlat { get; init; }
    }

    /// <summary>The states that the renderer draws with, for one device: a state serves one device alone.</summary>
    /// <remarks>The device allocates as it first meets each state, so it meets them all here, before any frame.</remarks>
    sealed class States
    {
        public States(GraphicsDevice device)
        {
            ReadOnlySpan<DepthStencilState> depths = [Behind, BehindAndMarking, DepthStencilState.DepthRead, DepthStencilState.None];
            foreach (var state in depths) device.DepthStencilState = state;
            foreach (var stencil in Stencils)
            {
                ReadOnlySpan<DepthStencilState> masks = [stencil.Inside, stencil.InsideBehind, stencil.Enter, stencil.Leave];
                foreach (var state in masks) device.DepthStencilState = state;
            }

            ReadOnlySpan<RasterizerState> rasterisers = [Clipped, RasterizerState.CullClockwise, RasterizerState.CullNone];
            foreach (var state in rasterisers) device.RasterizerState = state;
            foreach (var state in (ReadOnlySpan<BlendState>)[NoColour, BlendState.AlphaBlend, BlendState.Opaque])
                device.BlendState = state;
            device.SamplerStates[0] = SamplerState.LinearClamp;
            device.DepthStencilState = DepthStencilState.Default;
        }

        public DepthStencilState Behind { get; } = new()
        {
            DepthBufferEnable = true,
            DepthBufferWriteEnable = false,
            DepthBufferFunction = CompareFunction.Less,
        };

        public DepthStencilState BehindAndMarking { get; } = new()
        {
            DepthBufferEnable = true,
            DepthBufferWriteEnable = true,
            DepthBufferFunction = CompareFunction.Less,
        };

        /// <summary>Within a mask, nothing is drawn outside the box round its shape, which the rasteriser then skips.</summary>
        public RasterizerState Clipped { get; } = new() { CullMode = CullMode.None, ScissorTestEnable = true };

        public BlendState NoColour { get; } = new() { ColorWriteChannels = ColorWriteChannels.None };

        /// <summary>One for each depth of masks, made ahead for the busiest levels.</summary>
        public List<MaskStencils> Stencils { get; } =
            [.. Enumerable.Range(0, LeastMaskDepths).Select(depth => new MaskStencils(depth))];
    }

    /// <summary>What the stencil buffer does at one depth of masks.</summary>
    sealed class MaskStencils(int depth)
    {
        public DepthStencilState Inside { get; } = Stencil(depth, StencilOperation.Keep);

        public DepthStencilState InsideBehind { get; } = Stencil(depth, StencilOperation.Keep, testsDepth: true);

        public DepthStencilState Enter { get; } = Stencil(depth, StencilOperation.Increment);

        public DepthStencilState Leave { get; } = Stencil(depth, StencilOperation.Decrement);

        static DepthStencilState Stencil(int depth, StencilOperation onPass, bool testsDepth = false) => new()
        {
            DepthBufferEnable = testsDepth,
            DepthBufferWriteEnable = false,
            DepthBufferFunction = CompareFunction.Less,
            StencilEnable = true,
            StencilFunction = CompareFunction.Equal,
            ReferenceStencil = depth,
            StencilPass = onPass,
        };
    }
}
