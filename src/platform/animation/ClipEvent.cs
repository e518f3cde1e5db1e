namespace Mossgate.Platform;

/// <summary>
/// A call made when a clip reaches a frame: <c>{ clip: enemies/toad/attack, frame: 4, call: AnimatorEvents.PlaySound Swing }</c>.
/// </summary>
public sealed record ClipEvent(SpriteClip Clip, int Frame, Func<SceneObject, Action> Bind) : IAuthored<ClipEvent>
{
    public static ClipEvent Read(Yaml yaml, ContentLibrary content)
    {
        var map = yaml.Map.Allowing("clip", "frame", "call");
        var (clip, frame) =
            (content.Values.Read<SpriteClip>(map.Required("clip")), content.Values.Read<int>(map.Required("frame")));
        return frame >= 0 && frame < clip.Frames.Length
            ? new ClipEvent(clip, frame, Links.Call(map.Required("call"), content))
            : throw yaml.Error($"'{clip.Name}' has no frame {frame}");
    }
}
