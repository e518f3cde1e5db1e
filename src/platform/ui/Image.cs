namespace Mossgate.Platform;

/// <summary>A picture, centred; a panel, if its sprite has a border; or with no sprite a plain fill.</summary>
public sealed class Image : Graphic
{
    public Sprite? sprite;
    public int scale = 1;

    /// <summary>How much of it shows, from the left.</summary>
    public float fillAmount = 1;

    protected internal override void Draw(DrawList list, Box area, Color tint)
    {
        if (sprite is { Border: 0 }) area = Box.Around(area.Center, sprite.Size * scale);
        area = Box.Between(DrawList.Snap(area.Min), DrawList.Snap(area.Max));

        var clip = list.Clip;
        list.Clip = clip.Intersection(area with { Right = area.Left + MathF.Ceiling(area.Width * fillAmount) });
        if (sprite is null) list.Fill(area, tint);
        else list.DrawPanel(sprite, area, tint, scale);
        list.Clip = clip;
    }
}
