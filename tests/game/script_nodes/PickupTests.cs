/*
 * These tests run a headless game in a small walled corridor and check that coins, gems, chests,
 * crates, potions and pooled effects behave when walked into, broken or left alone. A test writes
 * its floor as a row of letters, drives the hero with a script of frame counts and held keys, then
 * reads the player's totals, the sounds played and the errors logged. Loose loot is recognised by
 * its rigid body. The pool tests skip the map and place objects through Utils.PlayVFX, keeping
 * hold of what arrives to follow it back into the pool.
 */
namespace Mossgate.Tests;

public sealed class PickupTests
{
    /// <summary>
    /// Six open rows stand above the floor row, which is padded with dots to 14 cells so that it
    /// matches the 16-wide walls; a longer floor string would stick out.
    /// </summary>
    private static HeadlessGame Corridor(string floor, string legend = "") => HeadlessGame.InRoom($"""
        ################
        {string.Concat(Enumerable.Repeat("#..............#\n", 6))}#{floor.PadRight(14, '.')}#
        ################
        """, legend);

    private static int LootIn(HeadlessGame game) => game.FindAll<RigidBody>().Count;

    [Fact]
    public void Coins_gems_apples_and_a_key_are_each_taken_once_even_at_a_dash()
    {
        using var game = Corridor("@.ogaK");
        var apples = game.Player.NumApples;

        // A line is a frame count and the keys held for it. Dashing over the items and walking
        // back would show up a pickup that counts twice.
        game.Play("5 right\n20 right dash\n40 right\n90 left");

        Assert.Equal((6, apples + 1), (game.Player.NumCoins, game.Player.NumApples));
        Assert.True(game.Player.HasItem("Key"));
        Assert.Equal(["Coin", "Gem", "Apple", "Key"], game.Sounds.Where(sound => sound is "Coin" or "Gem" or "Apple" or "Key"));
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void A_chest_counts_once_and_all_it_throws_can_be_gathered()
    {
        using var game = Corridor("@.....C");

        // The second round trip passes the opened chest again, and gives time to collect what flew
        // out.
        game.Play("150 right\n150 left\n150 right\n150 left");

        Assert.Equal(1, GameManager.Me.CurLevelNumTreasureChestsFound);
        // Loot also vanishes when its time is up, so no loose bodies left would not prove
        // gathering; the 20 coins do.
        Assert.Equal(20, game.Player.NumCoins);
        Assert.Equal(0, LootIn(game));
        Assert.True(game.Find("Chest").GetInChildren<Renderer>()!.IsVisible);
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void A_crate_blocks_the_way_until_it_is_broken_into_loot()
    {
        // All the odds are on the first entry, so the 3 coins expected below do not hang on
        // chance.
        using var game = Corridor("@..1", "1: { extends: Items/Crate, params: { odds: [1, 0, 0, 0] } }");
        var crate = game.Find<ScriptObjectHealth>();
        game.Hold("right", 60);
        Assert.True(game.Player.WorldPosition.X < crate.WorldPosition.X);

        game.Play("1 attack\n60\n120 right\n120 left");

        Assert.False(crate.Exists());
        Assert.Equal(3, game.Player.NumCoins);
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void Loot_left_lying_blinks_and_goes_and_comes_back_from_the_pool_as_new()
    {
        using var game = Corridor("@");
        Utils.PlayVFX("Items/GemRedPhysics", new Vector2(150, 60));
        game.Wait(120);
        var gem = game.Find<RigidBody>().Object;
        var picture = gem.GetInChildren<Renderer>()!;
        Assert.InRange(gem.Position.Y, 20, 23);

        // Until returns the frames it waited. The first blink is found by the picture going dark,
        // its return within 10 frames shows it is only blinking, and the gem itself then switches
        // off.
        Assert.InRange(game.Until(() => !picture.IsLive), 300, 480);
        game.Until(() => picture.IsLive, limit: 10);
        game.Until(() => !gem.IsActive, limit: 180);

        // Leaves the pooled gem as if it had been put away in a dark phase of its blink; reuse has
        // to light the picture again.
        gem.Find("Picture")!.SetActive(false);
        Utils.PlayVFX("Items/GemRedPhysics", game.Player.WorldPosition + new Vector2(0, 8));
        game.Wait(10);
        Assert.True(picture.IsLive);
        // Ten frames after appearing over the hero the gem is still not taken, so there is a short
        // delay before it can be collected; by frame 70 it has paid its 5.
        Assert.Equal(0, game.Player.NumCoins);
        game.Wait(60);
        Assert.Equal(5, game.Player.NumCoins);
    }

    [Theory]
    [InlineData("Items/Potion")]
    [InlineData("Items/PotionPhysics")]
    public void A_potion_waits_until_the_player_is_hurt_and_heals_one_heart(string potion)
    {
        using var game = Corridor("@");
        Utils.PlayVFX(potion, game.Player.WorldPosition + new Vector2(0, 8));
        game.Wait(60);
        Assert.DoesNotContain("Potion", game.Sounds);

        game.Player.Health!.TakeDamage(2);
        game.Wait(30);

        // From 3 hearts, 2 are lost and 1 is healed, which leaves 2.
        Assert.Equal(2, game.Player.Health!.health);
        Assert.Single(game.Sounds, "Potion");
    }

    [Fact]
    public void Every_one_shot_effect_goes_back_to_the_pool_each_time_it_is_played()
    {
        using var game = Corridor("@");
        var effects = Directory.GetFiles(Path.Combine(Folders.Content, "Particles"))
            .Select(file => $"Particles/{Path.GetFileNameWithoutExtension(file)}")
            .Where(path => path != "Particles/Sparks" && !path.Contains("Trail"));

        // The list is run through twice, so the second round plays effects that have already gone
        // back once.
        foreach (var effect in effects.Concat(effects))
        {
            SceneObject? played = null;
            Utils.PlayVFX(effect, new Vector2(100, 60), arrived => (played = arrived)!.SetActive(true));
            game.Until(() => played != null);
            Assert.True(game.Until(() => !played!.IsActive) is > 8 and < 90, effect);
        }

        Assert.Empty(game.Errors);
    }
}
