using Microsoft.Xna.Framework.Graphics;

namespace Mossgate.Desktop;

/// <summary>Draws the world on its own pixel grid, scales it up into the window, and lays the interface over it.</summary>
public sealed class SceneRenderer(GraphicsDevice device, AtlasStore atlases, SystemFont font) : IDisposable
{
    private static readonly Color Ink = Color.FromRgba(0x1a1423ff);

    private readonly QuadBatch batch = new(device);
    private readonly GlyphAtlas glyphs = new(device, font);
    private readonly DrawList list = new();
    private RenderTarget2D? world;

    /// <summary>Does the slow part of the first frame, so that it can be done while the game is still booting.</summary>
    public void WarmUp()
    {
        // Drivers compile a shader when it first draws, once for each way of blending.
        var atlas = atlases.Get(AtlasStore.World, device);
        foreach (var blend in (ReadOnlySpan<BlendState>)[BlendState.AlphaBlend, BlendState.Opaque])
        {
            batch.Begin(Vector2.One, blend);
            batch.Add(atlas, new Quad(null, 0, 0, 1, 1, Matrix3x2.Identity, Color.Clear, 0));
            batch.Flush();
        }
    }

    public void Draw(Display display)
    {
        if (display.Camera is { } camera) ShowWorld(DrawWorld(display, camera), display, camera.Zoom);
        else device.Clear(Xna.Color.Black);

        display.DrawUi(list);
        DrawQuads(display.WindowSize / display.UiScale);
        atlases.EndFrame();
    }

    public void Dispose()
    {
        world?.Dispose();
        glyphs.Dispose();
        batch.Dispose();
        atlases.Dispose();
    }

    private RenderTarget2D DrawWorld(Display display, Camera camera)
    {
        var (width, height) = ((int)camera.ViewSize.X, (int)camera.ViewSize.Y);
        if (world is null || world.Width != width || world.Height != height)
        {
            world?.Dispose();
            world = new RenderTarget2D(device, width, height);
        }

        device.SetRenderTarget(world);
        device.Clear(new Xna.Color(camera.background.R, camera.background.G, camera.background.B));
        display.DrawWorld(list);
        DrawQuads(camera.ViewSize);
        device.SetRenderTarget(null);
        return world;
    }

    private void ShowWorld(Texture2D picture, Display display, int zoom)
    {
        var transform = Matrix3x2.CreateScale(zoom) * Matrix3x2.CreateTranslation(display.WorldViewport.Min);
        device.Clear(Xna.Color.Black);
        batch.Begin(display.WindowSize, BlendState.Opaque);
        batch.Add(picture, new Quad(null, 0, 0, picture.Width, picture.Height, transform, Color.White, 0));
        batch.Flush();
    }

    private void DrawQuads(Vector2 size)
    {
        batch.Begin(size, BlendState.AlphaBlend);
        for (var rest = list.Quads; !rest.IsEmpty;)
        {
            var atlas = rest[0].Atlas;
            var length = 1;
            while (length < rest.Length && rest[length].Atlas == atlas) length++;

            if (atlas is null) DrawText(rest[..length]);
            else DrawSprites(rest[..length], atlases.Get(atlas, device));
            rest = rest[length..];
        }
        batch.Flush();
    }

    private void DrawSprites(ReadOnlySpan<Quad> sprites, Texture2D atlas)
    {
        foreach (ref readonly var sprite in sprites) batch.Add(atlas, sprite);
    }

    /// <summary>All outlines go first: each reaches into the next cell, and would cover the strokes there.</summary>
    private void DrawText(ReadOnlySpan<Quad> characters)
    {
        foreach (ref readonly var character in characters)
            batch.Add(glyphs.Texture, glyphs.Outline(character) with { Color = Ink.Faded(character.Color.A) });
        foreach (ref readonly var character in characters) batch.Add(glyphs.Texture, glyphs.Strokes(character));
    }
}
