/*
 * Reads a skeleton from YAML in the constructor, where the order of steps matters: skins come
 * first because poses are checked against them, then bones, then the slots that hang on them, and
 * last the poses that index both. From there on bones and slots are known by index, so
 * BoneParents, SlotBones and the arrays of a pose run parallel to the lists of names. The rest
 * pose and each animation frame go through ReadPose, which lays what is written over an earlier
 * pose.
 */
namespace Mossgate.Platform;

/// <summary>Bones that move by whole pixels, slots that hang drawn poses on them, and the skins those are drawn in.</summary>
public sealed class SkeletonData : IAuthored<SkeletonData>
{
    private const string Empty = "none";
    private const int LongestHold = 600;

    /// <summary>
    /// Misses are kept too, as null, so a name without a picture is searched for only once per
    /// skin.
    /// </summary>
    private readonly Dictionary<(string Skin, string Attachment), SpriteClip?> pictures = [];
    /// <summary>
    /// The root has index 0 without being written, and can be a parent or be posed like other
    /// bones.
    /// </summary>
    private readonly List<string> bones = ["root"];
    private readonly SpriteLibrary sprites;
    private readonly Dictionary<string, string> skinFolders;
    private readonly string? sharedFolder;

    private SkeletonData(YamlMap yaml, ContentLibrary content)
    {
        sprites = content.Sprites;
        skinFolders = content.Values.Read<Dictionary<string, string>>(yaml.Required("skins"));
        DefaultSkin = skinFolders.Keys.FirstOrDefault() ?? throw yaml.Error("a skeleton needs a skin");
        sharedFolder = content.Values.Read<string?>(yaml["shared"], null);
        // A parent is sought among the bones read so far, so it must be written above its
        // children, and its index is below theirs. With arm on root and hand on arm, BoneParents
        // becomes -1, 0, 1.
        foreach (var (name, _, parent) in yaml.EntriesOf("bones"))
        {
            BoneParents.Add(BoneNamed(parent));
            bones.Add(name);
        }
        Slots = [.. yaml.EntriesOf("slots").Select(slot => slot.Key)];
        SlotBones = [.. yaml.EntriesOf("slots").Select(slot => BoneNamed(slot.Value))];

        var blank = new SkeletonClip.Pose(new Vector3[bones.Count], new string?[Slots.Length], []);
        RestPose = yaml["pose"] is { } pose ? ReadPose(pose.Map, blank, content.Values) : blank;
        foreach (var (name, _, clip) in yaml.EntriesOf("animations"))
            Clips[name] = ReadClip(name, clip.Map.Allowing("fps", "frames"), content.Values);
    }

    public string DefaultSkin { get; }
    public IEnumerable<string> Skins => skinFolders.Keys;
    public string[] Slots { get; }
    public Dictionary<string, SkeletonClip> Clips { get; } = [];

    internal List<int> BoneParents { get; } = [-1];
    internal int[] SlotBones { get; }
    internal SkeletonClip.Pose RestPose { get; }

    /// <summary>
    /// A plain text names a file, whose skeleton Load caches by path; a map is a skeleton written
    /// in place.
    /// </summary>
    public static SkeletonData Read(Yaml yaml, ContentLibrary content) => yaml is YamlScalar
        ? content.Load<SkeletonData>(content.Require(yaml, "skeleton"))
        : new SkeletonData(yaml.Map.Allowing("bones", "slots", "skins", "shared", "pose", "animations"), content);

    public bool HasSkin(string skin) => skinFolders.ContainsKey(skin);

    /// <summary>An attachment as that skin draws it; none for an empty slot or an unknown name.</summary>
    public SpriteClip? FindPicture(string skin, string attachment)
    {
        // The skin's own folder goes before the shared one. A skin that isn't listed throws, so
        // ask HasSkin first when the name is in doubt.
        if (pictures.TryGetValue((skin, attachment), out var picture)) return picture;
        return pictures[(skin, attachment)] = sprites.FindClip($"{skinFolders[skin]}/{attachment}")
            ?? sprites.FindClip($"{sharedFolder}/{attachment}");
    }

    private static SkeletonEvent ReadEvent(Yaml yaml)
    {
        // Splits at the first space only: "Shake 3" gives the text "3" and the number 3, while
        // "PlaySound Footstep" gives the number 0.
        var words = yaml.Text.Split(' ', 2);
        var value = words.ElementAtOrDefault(1) ?? "";
        return new SkeletonEvent(words[0], value, int.TryParse(value, out var number) ? number : 0, yaml.At);
    }

    private int BoneNamed(Yaml name) =>
        bones.IndexOf(name.Text) is >= 0 and var index ? index : throw name.Error($"unknown bone '{name.Text}'");

    private SkeletonClip ReadClip(string name, YamlMap yaml, ValueReader values)
    {
        var ticks = new List<SkeletonClip.Pose>();
        // Bones start from the rest pose but slots from null, so a slot is left to the game until
        // a frame names it.
        var pose = RestPose with { Attachments = new string?[Slots.Length] };
        foreach (var frame in yaml.ItemsOf("frames"))
        {
            // Each frame builds on the one before and writes only what changes. A hold of 3 makes
            // three ticks: the frame itself, then two without its events, which would otherwise
            // come up again on each. A hold below 1 counts as 1.
            ticks.Add(pose = ReadPose(frame.Map, pose, values));
            ticks.AddRange(Enumerable.Repeat(pose with { Events = [] },
                Math.Clamp(values.Read(frame.Map["hold"], 1), 1, LongestHold) - 1));
        }
        var fps = values.Read(yaml["fps"], 10f);
        return ticks.Count > 0 && fps is > 0 and <= 240
            ? new SkeletonClip(name, fps, [.. ticks])
            : throw yaml.Error($"'{name}' needs frames and a sane fps");
    }

    private SkeletonClip.Pose ReadPose(YamlMap yaml, SkeletonClip.Pose before, ValueReader values)
    {
        // The arrays are copied because the loop below writes into them, while the earlier pose is
        // still in use as a tick or as the rest pose. Events aren't carried over.
        var pose =
            new SkeletonClip.Pose([.. before.Bones], [.. before.Attachments], [.. yaml.ItemsOf("event").Select(ReadEvent)]);
        foreach (var (key, at, value) in yaml.Without("event", "hold").Entries)
        {
            if (bones.IndexOf(key) is >= 0 and var bone)
            {
                // The whole bone is replaced, not merged: after [1, 2, 90], a later [1, 3] puts
                // the turn back to 0.
                pose.Bones[bone] = values.Read<float[]>(value) switch
                {
                    [var x, var y] => new Vector3(x, y, 0),
                    [var x, var y, var turn] => new Vector3(x, y, turn),
                    _ => throw value.Error("expected [x, y] or [x, y, degrees]"),
                };
            }
            else if (Array.IndexOf(Slots, key) is >= 0 and var slot)
            {
                // A pose holds only the attachment's name and the skin is chosen later, so each
                // skin must have the picture now. The word for an empty slot needs none, and is
                // stored as text to differ from null.
                if (value.Text != Empty
                    && skinFolders.Keys.FirstOrDefault(skin => FindPicture(skin, value.Text) is null) is { } lacking)
                    throw value.Error($"unknown sprite '{skinFolders[lacking]}/{value.Text}'");
                pose.Attachments[slot] = value.Text;
            }
            else throw at.Error($"unknown bone or slot '{key}'");
        }
        return pose;
    }
}
