namespace Mossgate.Art;

/// <summary>Names a painted prop and sets its origin.</summary>
public static class Prop
{
    public static SpriteArt Standing(string name, Picture picture) =>
        new($"props/{name}", picture) { Origin = (picture.Width / 2, 0) };

    public static SpriteArt Hanging(string name, Picture picture) =>
        new($"props/{name}", picture) { Origin = (picture.Width / 2, picture.Height) };
}
