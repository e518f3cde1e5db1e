namespace Mossgate.Platform;

/// <summary>Plays and draws a skeleton.</summary>
public sealed class SkeletonAnimation : Renderer
{
    // No pose reaches farther from the feet than this.
    private const float Reach = 64;

    private SkeletonClip? playing;
    private Action<SkeletonEvent>? listeners;
    private int run;
    private SkeletonClip.Pose? pose;
    private Slot[]? slots;
    private bool loops;
    private float time, age;
    private int ticksReached;

    public SkeletonData? skeleton;

    /// <summary>The skeleton's first when not given.</summary>
    public string? skin;

    /// <summary>Loops from the start, until something else is played.</summary>
    public string? animation;

    /// <summary>An animation has run to its end: once, or once for each loop.</summary>
    public event Action<string>? Completed;

    /// <summary>An animation has been replaced by another.</summary>
    public event Action<string>? Ended;

    public string? AnimationName => playing?.Name;

    public override Box Bounds => Box.Around(WorldPosition, new Vector2(2 * Reach));

    private SkeletonData Data => skeleton ?? throw new InvalidOperationException($"'{Name}' has no skeleton");
    private Slot[] Slots => slots ??= Array.ConvertAll(Data.RestPose.Attachments, attachment => new Slot { Chosen = attachment });

    /// <summary>Starts an animation from its beginning. Its events go to the listeners of the entry returned.</summary>
    public TrackEntry SetAnimation(string name, bool loop)
    {
        var previous = playing;
        playing = Data.Clips.GetValueOrDefault(name)
            ?? throw new ArgumentException($"The skeleton of '{Name}' has no animation '{name}'");
        (loops, time, ticksReached, listeners) = (loop, 0, 0, null);
        var started = new TrackEntry(this, ++run);
        Show(playing.Ticks[0]);
        if (previous != null) Ended?.Invoke(previous.Name);
        return started;
    }

    public void SetSkin(string name) =>
        skin = Data.HasSkin(name) ? name : throw new ArgumentException($"The skeleton of '{Name}' has no skin '{name}'");

    /// <summary>What the slot shows wherever the animation doesn't say; none empties it.</summary>
    public void SetAttachment(string slot, string? attachment)
    {
        if (Array.IndexOf(Data.Slots, slot) is not (>= 0 and var index)) return;
        Slots[index].Chosen = attachment;
        Show(pose ?? Data.RestPose);
    }

    public string? AttachmentIn(string slot) => Array.IndexOf(Data.Slots, slot) is >= 0 and var index ? Slots[index].Shown : null;

    /// <summary>Draws the present pose with its feet at the transform's origin.</summary>
    public void DrawAt(DrawList list, Matrix3x2 transform, Color tint)
    {
        if (pose is null) return;
        transform.Translation = DrawList.Snap(transform.Translation);
        for (var i = 0; i < Slots.Length; i++)
        {
            if (Slots[i].Shown is not { } name || Data.FindPicture(skin ?? Data.DefaultSkin, name) is not { } picture) continue;
            var place = Vector2.Zero;
            for (var bone = Data.SlotBones[i]; bone >= 0; bone = Data.BoneParents[bone]) place += pose.Bones[bone].AsVector2();
            var onBone = Geometry.Place(place, pose.Bones[Data.SlotBones[i]].Z, Vector2.One);
            list.Draw(picture.FrameAt(age - Slots[i].ShownSince), onBone * transform, tint, FlashAmount);
        }
    }

    protected internal override void Draw(DrawList list)
    {
        if (Get<Figure>() is null) DrawAt(list, Object.ToWorld, color);
    }

    protected override void OnCreate()
    {
        if (playing is null && animation != null) SetAnimation(animation, loop: true);
    }

    protected override void OnAnimate()
    {
        age += Time.Delta;
        time += Time.Delta;
        // A listener may start another animation, which resets the time and so ends this loop.
        for (var clip = playing; clip != null && playing == clip && ticksReached <= Time.Ticks(time, clip.Fps);)
        {
            var (round, tick) = Math.DivRem(ticksReached, clip.Ticks.Length);
            if (round > 0 && tick > 0 && !loops) return;
            ticksReached++;
            if (round > 0 && tick == 0) Completed?.Invoke(clip.Name);
            if (playing != clip || (round > 0 && !loops)) return;

            Show(clip.Ticks[tick]);
            // A listener may start another animation: the rest of this frame's events still belong to this one.
            var (listening, thisRun) = (listeners, run);
            foreach (var each in clip.Ticks[tick].Events)
            {
                if (run == thisRun) listening = listeners;
                listening?.Invoke(each);
            }
        }
    }

    private void Show(SkeletonClip.Pose next)
    {
        pose = next;
        for (var i = 0; i < Slots.Length; i++)
        {
            var attachment = next.Attachments[i] is { } keyed && next != Data.RestPose ? keyed : Slots[i].Chosen;
            if (attachment != Slots[i].Shown) (Slots[i].Shown, Slots[i].ShownSince) = (attachment, age);
        }
    }

    /// <summary>
    /// One start of an animation, which hears the events of that run of it alone. A handle rather than an object of its
    /// own, so that starting an animation, which characters do many times a second, allocates nothing.
    /// </summary>
    public readonly struct TrackEntry(SkeletonAnimation skeleton, int run)
    {
        /// <summary>A listener added once the run is over hears nothing.</summary>
        public event Action<SkeletonEvent>? Fired
        {
            add
            {
                if (skeleton.run == run) skeleton.listeners += value;
            }
            remove
            {
                if (skeleton.run == run) skeleton.listeners -= value;
            }
        }
    }

    private struct Slot
    {
        public string? Chosen, Shown;
        public float ShownSince;
    }
}
