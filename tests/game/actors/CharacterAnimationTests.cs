/*
 * Checks how Entity.PlayAnim drives the two kinds of visuals, skeletons and sprite clips. Each
 * test builds a room through With, finds the Subject in it, plays animations by key and then looks
 * at the sounds, the clip or the memory used.
 */
namespace Mossgate.Tests;

public sealed class CharacterAnimationTests
{
    private const string Body = "BoxCollider: { size: [10, 16], offset: [0, 8] }, Entity: ";

    /// <summary>
    /// The visuals go on a child called SpriteHolder, the collider and the Entity on the Subject
    /// itself. The text is spliced between braces, so it must be a comma-separated list of
    /// components.
    /// </summary>
    private static HeadlessGame With(string visuals) => HeadlessGame.InRoom("#.@....1..#\n###########",
        $"1: {{ name: Subject, children: {{ SpriteHolder: {{ components: {{ {visuals} }} }} }}, components: {{ {Body} }} }}");

    [Theory]
    [InlineData("entity", 1)]
    [InlineData("skeleton", 0)]
    public void A_skeleton_event_is_handled_only_for_an_animation_that_the_character_started(string startedBy, int swings)
    {
        using var game = With("SkeletonAnimation: { skeleton: Skeletons/Fox, animation: Idle }");
        var subject = game.Find("Subject");
        game.Wait(2);
        // Only sounds made after the attack starts may count.
        game.Sounds.Clear();

        if (startedBy == "entity") subject.Get<Entity>()!.PlayAnim("Attack", false);
        else subject.GetInChildren<SkeletonAnimation>()!.SetAnimation("Attack", loop: false);
        game.Wait(30);

        Assert.Equal(swings, game.Sounds.Count(sound => sound.StartsWith("Swing")));
        Assert.Empty(game.Errors);
    }

    // The hero changes between running, jumping and falling many times a second; a frame that does so should make no garbage.
    [Fact]
    public void A_character_changes_between_skeleton_animations_without_allocating()
    {
        using var game = With("SkeletonAnimation: { skeleton: Skeletons/Fox, animation: Idle }");
        var entity = game.Find("Subject").Get<Entity>()!;
        string[] keys = ["Run", "Jump", "Fall", "Idle"];
        // Plays each key once beforehand, so that what is made on first use is not counted.
        foreach (var key in keys) entity.PlayAnim(key, false);

        var before = GC.GetAllocatedBytesForCurrentThread();
        // Forty is ten rounds of four keys, so the last one played is keys[39 % 4], "Idle", as the
        // final check expects.
        for (var i = 0; i < 40; i++) entity.PlayAnim(keys[i % keys.Length], false);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.True(entity.IsPlayingAnim("Idle"));
    }

    [Fact]
    public void Of_two_clips_under_one_key_the_first_is_played()
    {
        // The player starts on the second entry's clip, so the first entry's name can only appear
        // if Run really chose it.
        using var game = With("""
            SpriteClipPlayer: { clip: enemies/toad/idle }, AnimationHolder: { Animations: [
              { Key: Run, Clip: enemies/toad/attack }, { Key: Run, Clip: enemies/toad/idle }] }
            """);
        var entity = game.Find("Subject").Get<Entity>()!;

        entity.PlayAnim("Run", false);
        game.Wait(2);

        Assert.Equal("enemies/toad/attack", entity.SpriteHolder!.Get<SpriteClipPlayer>()!.clip!.Name);
        Assert.True(entity.IsPlayingAnim("Run"));
        Assert.Empty(game.Errors);
    }
}
