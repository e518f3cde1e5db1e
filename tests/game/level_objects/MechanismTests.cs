/*
 * Checks gates, bridges, platforms, vents, spikes and lava around a hero who walks, stands or is
 * hurt. Gate and bridge are worked through Pull, which strikes the lever directly, so the hero
 * need not be near it. Times are counted in frames, 60 to the second.
 */
namespace Mossgate.Tests;

public sealed class MechanismTests
{
    /// <summary>
    /// Finds an Interactable by type alone, so the room should hold a single lever.
    /// </summary>
    private static void Pull(HeadlessGame game) => game.Find<Interactable>().TakeDamage(1);

    [Fact]
    public void A_gate_waits_for_the_hero_to_leave_before_it_shuts()
    {
        using var game = HeadlessGame.InRoom("##########\n#........#\n#........#\n#L..@G...#\n##########");
        var gate = game.Find("Gate").Get<Collider>()!;
        Pull(game);
        game.Until(() => game.Player.WorldPosition.X > gate.Bounds.Left + 2, "right");

        Pull(game);
        game.Wait(60);
        // The gate was told to shut 60 frames ago, yet its collider is still off and the hero
        // stands on the floor at 16, not pushed up.
        Assert.Equal((false, 16), (gate.Enabled, game.Player.WorldPosition.Y));

        game.Hold("right", 40);
        Assert.True(gate.Enabled);
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void A_hidden_bridge_comes_and_goes_with_its_lever()
    {
        using var game = HeadlessGame.InRoom("#......#\n#@2....#\n###111##\n###...##\n########", """
            1: { extends: Objects/HiddenBridge, name: Span, area: true }
            2: { extends: Objects/BridgeLever, params: { target: Span } }
            """);
        // Looks before each pull: absent at first, there after one, gone after two.
        foreach (var there in new[] { false, true, false })
        {
            game.Wait(2);
            // Probes one unit just inside the top right corner of the span, which covers 48 to 96
            // across and 32 to 48 up.
            Assert.Equal(there, game.Scene.Physics.Any(Box.Around(new Vector2(94, 47), Vector2.One), Layers.OneWay));
            Pull(game);
        }
    }

    [Fact]
    public void A_platform_passing_through_the_hero_does_not_drag_him()
    {
        using var game = HeadlessGame.InRoom("#...........#\n#...........#\n#.-...@.....#\n#############");
        var start = game.Player.WorldPosition;

        // The platform runs in the hero's own row and must get 30 units beyond him, through where
        // he stands.
        game.Until(() => game.Find<MovingPlatform>().WorldPosition.X > start.X + 30);

        Assert.Equal(start, game.Player.WorldPosition);
    }

    [Fact]
    public void Vents_out_of_sight_keep_time_in_silence_and_a_row_lights_in_order()
    {
        var gap = new string('.', 60);
        // 60 empty cells, 960 units, lie between the hero and the vents.
        using var game = HeadlessGame.InRoom($"#.{gap}.....#\n#@{gap}11123#\n{new string('#', 68)}", """
            1: { extends: Hazards/Vent, name: Row }
            2: { extends: Hazards/FlameRow, params: { vents: all Row, period: 3, gap: 0.5 } }
            3: { extends: Hazards/FlameVent, params: { phase: 1, period: 2, warning: 0.6 } }
            """);
        var flames = game.FindAll<SpriteRenderer>().Select(vent => vent.Object.Find("Flame")).OfType<SceneObject>().ToList();

        // Vent 3 fires at its phase of 1 plus 0.6 of warning, and is met again two periods of 2
        // later, at 5.6. The row goes 3.6, 4.1, 4.6 by its gap of 0.5 and comes round after its
        // period of 3, at 6.6.
        foreach (var (vent, seconds) in new[] { (3, 1.6f), (0, 3.6f), (1, 4.1f), (2, 4.6f), (3, 5.6f), (0, 6.6f) })
        {
            game.Until(() => flames[vent].IsActive);
            Assert.Equal(seconds, game.Frames / 60f, 0.12f);
        }
        Assert.DoesNotContain(game.Sounds, sound => sound.StartsWith("Flame"));
    }

    [Fact]
    public void A_falling_spike_drops_behind_a_hero_who_runs_on_and_shatters()
    {
        using var game = HeadlessGame.InRoom("""
            ##############
            #.....V......#
            #............#
            #............#
            #@...........#
            ##############
            """);

        game.Until(() => game.FindAll<Spike>().Count == 0, "right", limit: 150);

        Assert.True(game.Player.Health!.HasMaxHealth());
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void Lava_kills_as_soon_as_the_hero_can_be_hurt()
    {
        using var game = HeadlessGame.InRoom("#.....#\n#@....#\n##~~~##\n##~~~##\n#######");
        game.Player.Health!.TakeDamage(1);

        // One point is gone already, so the lava has to take all the rest within 75 frames, 1.25
        // seconds, of that hit.
        game.Until(() => game.Deaths == 1, "right", limit: 75);
    }
}
