using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;
using Matrix3x2 = System.Numerics.Matrix3x2;

namespace Tabbivo.Host;

/// <summary>Draws a stage's draw list: one textured quad for each command, with masks kept in the stencil buffer.</summary>
sealed class Renderer(GraphicsDevice device, SpriteTextures sprites) : IDisposable
{
    static readonly Color Bars = new(0x2B, 0x1B, 0x40);

    readonly DrawList list = new();
    readonly PixelTextures paintings = new(device);
    readonly VertexPositionColorTexture[] quad = new VertexPositionColorTexture[4];
    readonly MeshPainter figures = new(device);
    readonly SpriteEffect plain = new(device);
    readonly AlphaTestEffect cutOut = new(device) { ReferenceAlpha = 127 };
    readonly BlendState noColour = new() { ColorWriteChannels = ColorWriteChannels.None };
    readonly List<(DepthStencilState Inside, DepthStencilState Enter, DepthStencilState Leave)> stencils = [];
    Matrix3x2 toPixels;
    int maskDepth;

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
        Sprites.Prepare(list, letterbox.PixelsPerUnit);
        figures.Prepare(list, Sprites, letterbox.PixelsPerUnit);

        device.SetRenderTarget(target);
        device.Clear(ClearOptions.Target | ClearOptions.Stencil, Bars, 1, 0);
        device.Viewport = new Viewport(letterbox.Left, letterbox.Top, letterbox.Width, letterbox.Height);
        device.RasterizerState = RasterizerState.CullNone;
        device.SamplerStates[0] = SamplerState.LinearClamp;
        cutOut.Projection = Matrix.CreateOrthographicOffCenter(0, letterbox.Width, letterbox.Height, 0, 0, -1);
        (toPixels, maskDepth) = (letterbox.ToPixels, 0);

        foreach (ref readonly var command in list.Commands) Draw(command);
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
    }

    static DepthStencilState Stencil(int depth, StencilOperation onPass) => new()
    {
        DepthBufferEnable = false,
        StencilEnable = true,
        StencilFunction = CompareFunction.Equal,
        ReferenceStencil = depth,
        StencilPass = onPass,
    };

    (Texture2D? Texture, bool IsOpaque, Box Painted) TextureFor(in DrawCommand command) => command.Source switch
    {
        PixelBuffer pixels => (paintings.For(pixels), true, Raster.Whole),
        Sprite sprite => Sprites.For(sprite, command) is { } sheet ? (sheet.Texture, sheet.IsOpaque, sheet.Painted) : default,
        Figure figure => (figures.For(figure), false, Raster.Whole),
        _ => throw new NotSupportedException($"A {command.Source.GetType().Name} cannot be drawn."),
    };

    void Draw(in DrawCommand command)
    {
        var (texture, isOpaque, painted) = TextureFor(command);
        if (texture is null) return;
        if (stencils.Count == maskDepth)
        {
            stencils.Add((
                Stencil(maskDepth, StencilOperation.Keep),
                Stencil(maskDepth, StencilOperation.Increment),
                Stencil(maskDepth, StencilOperation.Decrement)));
        }

        if (command.Kind == DrawKind.Picture)
        {
            device.BlendState = isOpaque && command.Tint.A >= 1 ? BlendState.Opaque : BlendState.AlphaBlend;
            device.DepthStencilState = maskDepth == 0 ? DepthStencilState.None : stencils[maskDepth].Inside;
            plain.CurrentTechnique.Passes[0].Apply();
            device.Textures[0] = texture;
        }
        else
        {
            device.BlendState = noColour;
            device.DepthStencilState = command.Kind == DrawKind.BeginMask ? stencils[maskDepth++].Enter : stencils[maskDepth--].Leave;
            cutOut.Texture = texture;
            cutOut.CurrentTechnique.Passes[0].Apply();
        }

        DrawQuad(command.Placement * toPixels, command.Tint, painted);
    }

    /// <param name="painted">The part of the unit square to draw.</param>
    void DrawQuad(in Matrix3x2 placement, Colour tint, Box painted)
    {
        var premultiplied = new Color(tint.R * tint.A, tint.G * tint.A, tint.B * tint.A, tint.A);
        for (var i = 0; i < quad.Length; i++)
        {
            var corner = painted.Min + new Vec2(i % 2, i / 2) * painted.Size;
            var (x, y) = corner.Through(placement);
            quad[i] = new(new Vector3(x, y, 0), premultiplied, new Vector2(corner.X, 1 - corner.Y));
        }

        device.DrawUserPrimitives(PrimitiveType.TriangleStrip, quad, 0, 2);
    }
}
