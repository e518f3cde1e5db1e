namespace Mossgate.Platform;

/// <summary>Throws out sprites that fly on their own, in a burst each time it appears or in a steady stream.</summary>
public sealed class ParticleSystem : Renderer
{
    private readonly List<Mote> motes = [];
    private float owed;
    private bool playing;

    public SpriteClip? clip;
    public int burst = 1;

    /// <summary>Particles a second. A system with a rate never stops by itself.</summary>
    public float rate;
    public bool emitting = true;

    /// <summary>Ranges, as [least, most]. With no lifetime a particle lasts as long as its clip.</summary>
    public Vector2 lifetime, speed, angle = new(0, 360);

    /// <summary>Particles are born within a box of this size, this far from the object.</summary>
    public Vector2 area, offset;
    public float gravity, drag;
    public bool fadeOut;

    /// <summary>Mirrors the pictures and the offset.</summary>
    public bool flipX;

    public ParticleSystem() => order = DrawOrder.Effects;

    /// <summary>The last particle of a burst has gone.</summary>
    public event Action? Stopped;

    public override Box Bounds
    {
        get
        {
            var bounds = Box.Around(WorldPosition, Vector2.Zero);
            foreach (var mote in motes) bounds = bounds.Including(mote.Position);
            return bounds.Inset(-(clip?.Frames[0].Size.Length() ?? 0));
        }
    }

    private Vector2 Mirror => new(flipX ? -1 : 1, 1);

    public override void AddAtlases(ISet<string> atlases)
    {
        if (clip != null) atlases.Add(clip.Frames[0].Atlas);
    }

    protected override void OnCreate() => motes.Capacity = burst + (int)(rate * MathF.Max(lifetime.Y, clip?.Length ?? 0)) + 1;

    protected override void OnAppear()
    {
        (playing, owed) = (true, 0);
        for (var i = 0; i < burst; i++) Emit();
    }

    protected override void OnDisable() => motes.Clear();

    protected override void OnAnimate()
    {
        for (owed += emitting ? rate * Time.Delta : 0; owed >= 1; owed--) Emit();
        for (var i = motes.Count - 1; i >= 0; i--)
        {
            var (position, velocity, age, life) = motes[i];
            velocity = velocity * (1 - drag * Time.Delta) - new Vector2(0, gravity * Time.Delta);
            if (Time.Sign(age + Time.Delta - life) >= 0) motes.RemoveAt(i);
            else motes[i] = new Mote(position + velocity * Time.Delta, velocity, age + Time.Delta, life);
        }

        if (!playing || rate > 0 || motes.Count > 0) return;
        playing = false;
        Stopped?.Invoke();
    }

    protected internal override void Draw(DrawList list)
    {
        foreach (var mote in motes)
        {
            var alpha = fadeOut ? MathF.Min(1, 3 * (1 - mote.Age / mote.Life)) : 1;
            list.Draw(clip!.FrameAt(mote.Age), Geometry.Place(mote.Position, 0, Mirror), color.Faded(alpha));
        }
    }

    // Looks must not draw on the game's own dice, or a prettier puff of dust would change what every enemy does next.
    private static float Within(Vector2 range) => float.Lerp(range.X, range.Y, Scene.Display.NextJitter());

    private void Emit()
    {
        if (clip is null) return;
        var spread = area * new Vector2(Within(new Vector2(-0.5f, 0.5f)), Within(new Vector2(-0.5f, 0.5f)));
        var velocity = Geometry.Direction(Within(angle)) * Within(speed) * Mirror;
        motes.Add(new Mote(WorldPosition + offset * Mirror + spread, velocity, 0, lifetime.Y > 0
            ? Within(lifetime) : clip.Length));
    }

    private readonly record struct Mote(Vector2 Position, Vector2 Velocity, float Age, float Life);
}
