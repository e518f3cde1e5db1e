/*
 * Loads a level without a window, picks the part to show and saves it as an enlarged picture. Draw
 * works in two passes over the same renderers: first the backdrop into a small bitmap, which is
 * stretched over the picture, then everything else on top at full size. Both passes switch
 * renderers and canvases on and off in the live game, which is thrown away afterwards.
 */
using System.CommandLine;

namespace Mossgate.Tools;

/// <summary>Draws a level as it begins, whole or in part, with the game's own renderers.</summary>
public static class MapVerb
{
    private const int SettlingFrames = 8;

    public static Command Create()
    {
        var (level, output) = (new LevelArgument(), new Argument<string>("OUT.png"));
        var open = new Option<bool>("--open") { Description = "Leave off the secret covers" };
        var zoom = new Option<int>("--zoom") { Description = "How many times to enlarge", DefaultValueFactory = _ => 1 };
        var crop = new Option<Box?>("--crop")
        {
            Description = "X,Y,WIDTH,HEIGHT in tiles, from the bottom-left corner",
            CustomParser = ParseCrop,
        };
        var command = new Command("map", "A whole level as one picture") { level, output, open, crop, zoom };
        command.SetAction(line =>
        {
            using var game = HeadlessGame.InLevel(level.Checked(line));
            // The &= only ever switches maps off, so one that is already disabled stays so.
            if (line.GetValue(open)) game.FindAll<TileMap>().ForEach(map => map.Enabled &= map.order != DrawOrder.Cover);

            var whole = game.Find("CameraBoundary").Get<Collider>()!.Bounds;
            // A crop that sticks out of the level is trimmed to it; only one with nothing left
            // inside is refused.
            var view = whole.Intersection(line.GetValue(crop) ?? whole);
            if (view is not { Width: > 0, Height: > 0 }) throw new IOException("--crop lies outside the level");
            Draw(game, view).Enlarged(Math.Clamp(line.GetValue(zoom), 1, 8)).Save(line.GetRequiredValue(output));
        });
        return command;
    }

    private static Box? ParseCrop(System.CommandLine.Parsing.ArgumentResult given)
    {
        // Text that is not a whole number from 0 to 65535 becomes -1, which the pattern below
        // turns down. "2,0,10,5" yields a box from tile 2,0 to tile 12,5.
        var pixels = given.Tokens[0].Value.Split(',')
            .Select(text => ushort.TryParse(text, out var tiles) ? tiles * TileMap.CellSize : -1);
        if (pixels.ToArray() is [>= 0 and var x, >= 0 and var y, > 0 and var width, > 0 and var height])
            return new Box(x, y, x + width, y + height);
        given.AddError("--crop takes X,Y,WIDTH,HEIGHT");
        return null;
    }

    private static Bitmap Draw(HeadlessGame game, Box view)
    {
        // Spikes take a moment to turn toward their wall.
        game.Wait(SettlingFrames);
        var (display, rasterizer) = (game.Scene.Display, new Rasterizer(new AtlasCache(Folders.Assets)));
        var renderers = game.FindAll<Renderer>().FindAll(renderer => renderer.IsLive);
        var canvases = game.FindAll<Canvas>().FindAll(canvas => canvas.IsLive);
        void Paint(Bitmap onto, Box area, bool backdrop)
        {
            var list = new DrawList();
            // Set outright rather than only cleared, because the second pass needs the renderers
            // that the first one switched off.
            foreach (var renderer in renderers) renderer.Enabled = IsBackdrop(renderer) == backdrop;
            foreach (var canvas in canvases) canvas.Enabled = !backdrop;
            display.DrawWorld(list, area);
            rasterizer.Draw(list, onto);
        }

        // The backdrop moves with the camera and is one screen high, so it is enlarged until it fills the picture.
        var screen = display.Camera!.View;
        // For a view 500 high and a screen 180 high, times is 3 and sky is 500 / 3 + 1 = 167 high.
        // The extra pixel is needed since the division rounds down: the picture's row 499 reads
        // sky row 166.
        var times = (int)MathF.Ceiling(view.Height / screen.Height);
        var sky = new Bitmap((int)view.Width / times + 1, (int)view.Height / times + 1);
        sky.Fill(0, 0, sky.Width, sky.Height, Rasterizer.Pack(display.Camera.background));
        // Centres the strip on the screen's height, in whole pixels: 180 and 167 give an offset of
        // 6.
        var corner = screen.Min + new Vector2(0, MathF.Floor((screen.Height - sky.Height) / 2));
        Paint(sky, Box.Between(corner, corner + new Vector2(sky.Width, sky.Height)), backdrop: true);

        var picture = new Bitmap((int)view.Width, (int)view.Height);
        // Must come before the second Paint, as it overwrites every pixel.
        foreach (var (x, y) in new CellRange(0, 0, picture.Width - 1, picture.Height - 1))
            picture[x, y] = sky[x / times, y / times];
        Paint(picture, view, backdrop: false);
        return picture;
    }

    private static bool IsBackdrop(Renderer renderer) =>
        renderer.Object.IsWithin(MainCamera.Me.Object) || renderer.Object.GetInParents<Parallax>() != null;
}
