/*
 * Measures cooldowns and the safety after a hit in frames, at sixty to the second. Each case
 * performs one action twice through a local function and checks whether the second takes effect.
 */
namespace Mossgate.Tests;

public sealed class ActionTests
{
    private const string Field = "#..........#\n#.@........#\n############";

    // The first press or hit comes at frame 0; the second this many frames later, at the end of a second or just before.
    [Theory]
    [InlineData("attack", 59, false)]
    [InlineData("attack", 60, true)]
    [InlineData("throw", 59, false)]
    [InlineData("throw", 60, true)]
    [InlineData("dash", 59, false)]
    [InlineData("dash", 60, true)]
    [InlineData("hit", 59, false)]
    [InlineData("hit", 60, true)]
    public void A_second_of_cooldown_or_of_safety_is_over_after_sixty_frames(string action, int framesLater, bool again)
    {
        using var game = HeadlessGame.InRoom(Field);
        var hero = game.Player;
        (hero.MeleeAttackCooldownTime, hero.RangedAttackCooldownTime, hero.DashCooldown) = (1, 1, 1);
        hero.Health!.invincibleTimeOnHit = 1;
        game.Wait(10);

        Assert.True(Act());
        // Act itself steps one frame, so 1 + 59 puts the second try exactly 60 frames after the
        // first.
        game.Wait(framesLater - 1);
        Assert.Equal(again, Act());

        bool Act()
        {
            if (action == "hit")
            {
                var hurt = hero.Health.TakeDamage(1);
                game.Wait(1);
                return hurt;
            }
            game.Hold(action);
            // Leaving Normal counts as success, so the first action must be over before the second
            // try.
            return hero.State != Player.States.Normal;
        }
    }
}
