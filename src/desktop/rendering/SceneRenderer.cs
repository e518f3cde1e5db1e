using Microsoft.Xna.Framework.Graphics;

namespace Mossgate.Desktop;

/// <summary>Draws the world on its own pixel grid, scales it up into the window, and lays the interface over it.</summary>
public sealed class SceneRenderer(GraphicsDevice device, AtlasStore atlases, SystemFont font) : IDisposable
{
    private static readonly Color Ink = Color.FromRgba(0x1a1423ff);

    private readonly QuadBatch batch = new(device);
    private readonly GlyphAtlas glyphs = new(device, font);
    private readonly DrawList worldList = new(), uiList = new();
    private RenderTarget2D? world;

    /// <summary>Whether the last frame let any of the world be seen: no black, nor a screen such as the loading one, hid it.</summary>
    public bool ShowedWorld { get; private set; }

    /// <summary>Does the slow part of the first frame, so that it can be done while the game is still booting.</summary>
    public void WarmUp()
    {
        // Drivers compile a shader when it first draws, once for each way of blending.
        var atlas = atlases.Get(AtlasStore.World, device);
        foreach (var blend in (ReadOnlySpan<BlendState>)[BlendState.AlphaBlend, BlendState.Opaque])
        {
            batch.Begin(Vector2.One, blend, 1);
            for (var flash = 0; flash <= 1; flash++)
                batch.Add(atlas, new Quad(null, 0, 0, 1, 1, Matrix3x2.Identity, Color.Clear, flash));
            batch.Flush();
        }
    }

    // Without a graphics card every pixel counts, so neither a screen's dimming nor a fade is blended over the whole window:
    // the one goes into the world's small picture, and the other darkens what is under it as that is drawn.
    public void Draw(Display display)
    {
        var placeComing = display.AtlasesComing.Count > 0;
        foreach (var atlas in display.AtlasesComing) atlases.Foresee(atlas);
        display.AtlasesComing.Clear();

        display.DrawUi(uiList);
        var ui = uiList.Quads;
        var fade = ui.Length - 1;
        while (fade >= 0 && !(CoversCanvas(ui[fade]) && ui[fade].Color is { R: 0, G: 0, B: 0 })) fade--;
        var underFade = fade < 0 ? ui : ui[..fade];
        var dimming = underFade is [var first, ..] && CoversCanvas(first) ? underFade[..1] : [];
        var brightness = fade < 0 ? 1 : 1 - ui[fade].Color.A;

        ShowedWorld = display.Camera is not null && brightness > 0 && dimming is not [{ Color.A: 1 }];
        if (display.Camera is { } camera) ShowWorld(DrawWorld(display, camera, dimming, brightness), display, camera.Zoom);
        else device.Clear(Xna.Color.Black);

        var canvas = display.WindowSize / display.UiScale;
        DrawQuads(underFade[dimming.Length..], canvas, brightness);
        if (fade >= 0) DrawQuads(ui[(fade + 1)..], canvas, 1);
        // The dark frame that a new place was made in is long already, and may wait for all of its pictures.
        atlases.EndFrame(device, ShowedWorld, waitForAll: placeComing && !ShowedWorld);
    }

    public void Dispose()
    {
        world?.Dispose();
        glyphs.Dispose();
        batch.Dispose();
        atlases.Dispose();
    }

    private bool CoversCanvas(in Quad quad) =>
        quad is { Width: 1, Height: 1 } && new Vector2(quad.Transform.M11, quad.Transform.M22) == uiList.View.Size;

    private RenderTarget2D DrawWorld(Display display, Camera camera, ReadOnlySpan<Quad> dimming, float brightness)
    {
        var (width, height) = ((int)camera.ViewSize.X, (int)camera.ViewSize.Y);
        if (world is null || world.Width != width || world.Height != height)
        {
            world?.Dispose();
            world = new RenderTarget2D(device, width, height);
        }

        device.SetRenderTarget(world);
        device.Clear(new Xna.Color(camera.background.R, camera.background.G, camera.background.B) * brightness);
        display.DrawWorld(worldList);
        // A screen that hides the world, such as the loading screen, must not wait in its drawing for the pictures of the level
        // behind it. The store waits for them once the frame is drawn: a little, or all the way on the frame that made the level.
        if (dimming is [{ Color.A: 1 }]) Prepare(worldList.Quads);
        else DrawQuads(worldList.Quads, camera.ViewSize, brightness);
        DrawQuads(dimming, uiList.View.Size, brightness);
        device.SetRenderTarget(null);
        return world;
    }

    private void ShowWorld(Texture2D picture, Display display, int zoom)
    {
        var transform = Matrix3x2.CreateScale(zoom) * Matrix3x2.CreateTranslation(display.WorldViewport.Min);
        if (!display.WorldViewport.Contains(Vector2.Zero) || !display.WorldViewport.Contains(display.WindowSize))
            device.Clear(Xna.Color.Black);
        batch.Begin(display.WindowSize, BlendState.Opaque, 1);
        batch.Add(picture, new Quad(null, 0, 0, picture.Width, picture.Height, transform, Color.White, 0));
        batch.Flush();
    }

    private void DrawQuads(ReadOnlySpan<Quad> quads, Vector2 size, float brightness)
    {
        batch.Begin(size, BlendState.AlphaBlend, brightness);
        for (var rest = quads; !rest.IsEmpty;)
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

    private void Prepare(ReadOnlySpan<Quad> quads)
    {
        string? last = null;
        foreach (ref readonly var quad in quads)
        {
            if (quad.Atlas != last && (last = quad.Atlas) != null) atlases.Prepare(last);
        }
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
