/*
 * Steps sprite clips, skeletons and animators frame by frame, at sixty frames a second, and checks
 * what they show and which calls they make. Each test describes its object in YAML, spawns it in a
 * TestScene and advances it with Step. A Probe serves as a diary: calls and events add notes to it
 * in order, and Take gives them back as one string. The three skeleton tests share one
 * description.
 */
namespace Mossgate.Tests;

public sealed class AnimationTests
{
    /// <summary>
    /// Attack lasts four ticks: one for brace, two held, one for lunge. At 10 fps that is 0.4
    /// seconds, or 24 frames. Only lunge keys the Held slot. An event without a number, such as
    /// Begin, reports 0.
    /// </summary>
    private const string Skeleton = """
        components:
          SkeletonAnimation:
            skeleton:
              slots: { Legs: root, Held: root }
              skins: { Default: enemies/swordsman }
              animations:
                Idle: { frames: [{ Legs: stand }] }
                Attack: { fps: 10,
                    frames: [{ Legs: brace, event: Begin }, { hold: 2 }, { Legs: lunge, Held: none, event: Hit 3 }] }
        """;

    [Theory]
    [InlineData(1f, 60)]
    [InlineData(20f, 3)]
    public void A_clip_makes_each_call_once_even_when_frames_are_skipped(float timeScale, int frames)
    {
        using var test = new TestScene(("Toad", """
            components:
              Probe:
              SpriteClipPlayer:
                clip: enemies/toad/attack
                events:
                  - { clip: enemies/toad/attack, frame: 0, call: Probe.Note windup }
                  - { clip: enemies/toad/attack, frame: 2, call: Probe.Note strike }
                  - { clip: enemies/toad/idle, frame: 1, call: Probe.Note blink }
            """));
        var toad = test.Spawn("Toad");
        Time.Scale = timeScale;
        // Both cases cover two seconds of clip time: 120 frames at normal speed, or 6 frames of a
        // third of a second each, which skip over clip frames. The idle clip's blink must stay out
        // of the notes, as that clip is not the one playing.
        test.Step(2 * frames);

        var player = toad.Get<SpriteClipPlayer>()!;
        Assert.Equal("windup strike", toad.Get<Probe>()!.Take());
        Assert.Same(player.clip!.Frames[^1], player.sprite);
        Assert.False(player.IsPlaying(player.clip));
    }

    [Theory]
    [InlineData(false, "Begin0 Hit3 completed")]
    [InlineData(true, "Begin0 Hit3 completed Begin0 Hit3 completed Begin0")]
    public void A_skeleton_fires_its_events_and_completes_once_a_round(bool loop, string expected)
    {
        using var test = new TestScene(("Knight", Skeleton));
        var (skeleton, diary) = (test.Spawn("Knight").Get<SkeletonAnimation>()!, new Probe());
        skeleton.Completed += _ => diary.Note("completed");

        skeleton.SetAnimation("Attack", loop).Fired += fired => diary.Note(fired.Name + fired.Number);
        // 54 frames are two rounds of 24 and 6 frames more, so a loop has just begun its third
        // round, while a single run has ended after one.
        test.Step(54);

        Assert.Equal(expected, diary.Take());
    }

    // Ten ticks a second and four to a round: a round begins every 24 frames, however long the clip has run.
    [Fact]
    public void A_looping_skeleton_keeps_to_its_rate()
    {
        using var test = new TestScene(("Knight", Skeleton));
        var skeleton = test.Spawn("Knight").Get<SkeletonAnimation>()!;
        var (diary, start) = (new Probe(), Time.Frame);
        skeleton.SetAnimation("Attack", loop: true).Fired += fired =>
        {
            if (fired.Name == "Begin") diary.Note($"{Time.Frame - start}");
        };
        test.Step(100);

        // The first round is noted on the first step and the others at multiples of 24 from the
        // start, so no error adds up from round to round.
        Assert.Equal("1 24 48 72 96", diary.Take());
    }

    [Fact]
    public void An_attachment_chosen_by_the_game_shows_wherever_the_animation_keys_none()
    {
        using var test = new TestScene(("Knight", Skeleton));
        var skeleton = test.Spawn("Knight").Get<SkeletonAnimation>()!;
        skeleton.Completed += _ => skeleton.SetAnimation("Idle", loop: true);
        skeleton.SetAnimation("Attack", loop: false);
        skeleton.SetAttachment("Held", "shield");
        (string?, string?) ShownAfter(int frames)
        {
            test.Step(frames);
            return (skeleton.AttachmentIn("Legs"), skeleton.AttachmentIn("Held"));
        }

        // After 10 frames brace is held and keys nothing for Held, so the shield shows. After 20
        // lunge hides it with its own none. After 30 the clip has completed and Idle, which does
        // not key Held, shows the shield again.
        Assert.Equal(("brace", "shield"), ShownAfter(10));
        Assert.Equal(("lunge", "none"), ShownAfter(10));
        Assert.Equal(("stand", "shield"), ShownAfter(10));
    }

    [Fact]
    public void An_animator_goes_on_to_the_next_state_and_leaves_its_object_where_it_was()
    {
        using var test = new TestScene(("Sign", """
            position: [0, 100]
            components:
              Animator: { start: Hop, states: { Hop: { length: 0.5, y: [0, 10, 4], next: Rest }, Rest: {} } }
            """));
        var sign = test.Spawn("Sign");

        test.Step(15);
        // Halfway through the 30 frames of Hop its middle key applies, and it is added to the
        // object's own height: 100 + 10.
        Assert.Equal(110, sign.Position.Y);
        test.Step(30);
        // Rest keys no height, so the object returns to 100 and does not stay at the 104 where Hop
        // ended.
        Assert.Equal(("Rest", 100), (sign.Get<Animator>()!.CurrentState, sign.Position.Y));
    }
}
