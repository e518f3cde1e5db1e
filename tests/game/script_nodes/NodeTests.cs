/*
 * Runs script nodes in small graphs inside a real room and checks what they do to objects. Subject
 * wraps a graph into an object with a runner and a Probe, With places it in a standard room, and
 * Poke sends it the event that most one-shot graphs listen for. Graphs record their progress by
 * calling Probe.Note, so the notes tell which branches ran and where a chain stopped. Graphs that
 * run on update are driven by stepping frames instead.
 */
namespace Mossgate.Tests;

public sealed class NodeTests
{
    /// <summary>
    /// Written without outer braces, because it is pasted among other components. The box stands on
    /// the object's position, five units to each side, and a MaxRun of 60 is one unit a frame.
    /// </summary>
    private const string Character =
        "BoxCollider: { size: [10, 16], offset: [0, 8] }, Entity: { MaxRun: 60 }, Health: { maxHealth: 20 }";
    /// <summary>
    /// With puts this object at (136, 16), which is 32 to the right of the subject.
    /// </summary>
    private const string Bystander =
        "2: { name: Other, tag: Enemy, children: { SpriteHolder: }, components: { " + Character + " } }";

    // A library of its own, since graphs here name the probe and the game's content must not.
    private static ContentLibrary Content => field ??= WithProbe(Boot.OpenContent());

    /// <summary>
    /// Registers the assembly that holds Probe, so graphs can name it. It changes the library it is
    /// given, which is why the result is kept and not built again for each test.
    /// </summary>
    private static ContentLibrary WithProbe(ContentLibrary content)
    {
        content.Types.Add(typeof(Probe).Assembly);
        return content;
    }

    /// <summary>
    /// Rooms whose graphs use the probe must be made through here, as this passes the library that
    /// knows it.
    /// </summary>
    private static HeadlessGame Room(string map, string legend) =>
        HeadlessGame.InRoom(map, legend, new BootOptions { Content = Content });

    /// <summary>
    /// The graph text goes between the runner's own braces, so it may list several events separated
    /// by commas. Doubled braces are literal ones.
    /// </summary>
    private static string Subject(string graph, string components = "") =>
        $"1: {{ name: Subject, children: {{ SpriteHolder: }}, "
        + $"components: {{ Probe: , FlowGraphRunner: {{ {graph} }}, {components} }} }}";

    /// <summary>An object with that graph and a probe, at (104, 16), four tiles from the player.</summary>
    private static HeadlessGame With(string graph, string components = "", string others = "") => Room($"""
        #...........#
        #.@...1.{(others == "" ? '.' : '2')}...#
        #############
        """, $"{Subject(graph, components)}\n{others}");

    /// <summary>
    /// Callers read the notes without stepping a frame, so they rely on the chain running inside
    /// SendEvent up to its first wait.
    /// </summary>
    private static Probe Poke(HeadlessGame game)
    {
        var subject = game.Find("Subject");
        subject.Get<FlowGraphRunner>()!.SendEvent("poke");
        return subject.Get<Probe>()!;
    }

    [Fact]
    public void A_patrol_falls_to_its_floor_and_turns_at_a_wall_and_at_a_ledge_facing_the_way_it_walks()
    {
        using var game = Room("""
            #......1....#
            #.........#.#
            #....==####.#
            #.@.........#
            #############
            """, Subject("""
            on update: [GeneralUpdateAction, GeneralNormalUpdateAction, MovementBackAndForthAction, GeneralFacingAction],
              on late update: [GeneralLateUpdateAction, UpdateSpriteAction]
            """, Character));
        var walker = game.Find("Subject").Get<Entity>()!;
        // The walker starts at height 64 and needs time to fall to the platform at 48 before its
        // places are recorded.
        game.Wait(60);

        var places = new List<Vector2>();
        for (var frame = 0; frame < 600; frame++)
        {
            game.Step();
            places.Add(walker.WorldPosition);
            // Facing is compared only at full speed, which leaves out the frames in which it slows
            // down and turns.
            if (MathF.Abs(walker.Speed.X) == walker.MaxRun) Assert.Equal(MathF.Sign(walker.Speed.X), walker.Object.LocalScale.X);
        }

        Assert.All(places, place => Assert.Equal(48, place.Y));
        // The platform begins at x 80. On the other side a wall stands at 160, and half the
        // walker's width of 5 makes 155 the furthest it can get.
        Assert.InRange(places.Min(place => place.X), 80, 90);
        Assert.InRange(places.Max(place => place.X), 152, 155);
        Assert.Empty(game.Errors);
    }

    [Theory]
    [InlineData("MovementFollowTargetInVisionRange: { Speed: 999, Distance to Keep: 20 }", 60, 16)]
    [InlineData("BossMovementFollowTargetWithLimitations: { Speed: 999, Y Value: 64 }", 40, 64)]
    public void A_follower_waits_until_it_sees_its_target_and_then_comes_at_its_own_speed(string node, float x, float y)
    {
        using var game = With($"on update: [{{ {node} }}]", Character);
        var follower = game.Find("Subject").Get<Entity>()!;
        var start = follower.WorldPosition;
        game.Wait(10);

        follower.OnVisionRangeTriggered(true, game.Player.myCollider);
        game.Wait(10);
        // Ten units in ten frames is the entity's MaxRun of 60, not the node's Speed of 999.
        // Measuring from the start also exposes movement before the target was seen.
        Assert.Equal(10, Vector2.Distance(start, follower.WorldPosition), 0.01f);
        game.Wait(120);
        // The player is at x 40. One node stops 20 short of him, at 60; the other goes above him
        // to its Y value. The slack is about one frame's step.
        Assert.InRange(Vector2.Distance(new Vector2(x, y), follower.WorldPosition), 0, 1.01f);
    }

    [Fact]
    public void Way_points_are_visited_in_a_loop()
    {
        using var game = With("on update: [MovementNPointsTransformAction: 120]",
            "EndPointsHolder: { EndPoints: [Far, LevelSpawnPoint] }", "2: { name: Far }");
        var subject = game.Find("Subject");

        // At 120 units a second, the 96 units from 136 back to 40 take 48 frames, within the limit
        // of 55. Reaching 136 a second time shows that the route starts over.
        foreach (var x in (int[])[136, 40, 136]) game.Until(() => MathF.Abs(subject.Position.X - x) < 2, limit: 55);
    }

    /// <summary>
    /// A time of 0 behaves like one second, since half the turn is done after thirty frames, while
    /// a negative time turns at once.
    /// </summary>
    [Theory]
    [InlineData(90, 0, 45)]
    [InlineData(270, 1, -45)]
    [InlineData(90, -1, 90)]
    public void A_turn_takes_the_short_way_in_its_time(float angle, float seconds, float halfWay)
    {
        using var game = With($"on event poke: [RotateObjectAngle: {{ Z Angle: {angle}, Time Secs: {seconds} }}]");
        var turned = Poke(game).Object;

        // The poke makes the first step of the turn, so 29 frames more make thirty of sixty: 90 *
        // 30 / 60 = 45.
        game.Wait(29);
        // Compares modulo a full turn, so -45 and 315 are equal. The final check is exact: the
        // turn to 270 must end at 270 and not at -90.
        Assert.Equal(0, MathF.IEEERemainder(turned.Rotation - halfWay, 360), 0.1f);
        game.Wait(40);
        Assert.Equal(angle, turned.Rotation);
    }

    [Theory]
    [InlineData("enemy", "enemy", 0)]
    [InlineData("hero", "hero", 0)]
    [InlineData("hero", "enemy", 2)]
    [InlineData("enemy", "hero", 2)]
    [InlineData("cannon", "enemy", 6)]
    public void A_shot_spares_its_shooter_and_hurts_threefold_between_enemies(string shooter, string victim, int damage)
    {
        using var game = With(
            "on trigger enter: [{ DamageCollidedEntityAction: $other, Damaged Entity: [Call: Probe.Note hurt] }]",
            "Projectile: { DamageOnHit: 2 }, BoxCollider: { size: [4, 4], offset: [0, 8], trigger: true }", Bystander);
        // A cannon has no health, so its shot is launched with null for the shooter. In that case
        // the enemy takes 3 * 2 = 6.
        HealthBase? HealthOf(string who) =>
            who switch { "hero" => game.Player.Health, "enemy" => game.Find("Other").Get<Health>(), _ => null };
        var (shot, target) = (game.Find<Projectile>(), HealthOf(victim)!);
        var before = target.health;

        shot.InitProjectile(null, HealthOf(shooter), 0, 1, 0, 0, target.Object, false, null);
        game.Wait(3);

        Assert.Equal(damage, before - target.health);
        // The node's Damaged Entity branch must run only when health was really lost.
        Assert.Equal(damage > 0, shot.Get<Probe>()!.Notes.Contains("hurt"));
    }

    [Fact]
    public void A_character_hurts_by_its_own_damage_and_no_longer_when_it_is_dead()
    {
        using var game = With(
            "on trigger stay: [EnemyTrigger2DAction: $other, DamageTargetAction: { Other: $other, Damage Amount: 3 }]",
            Character.Replace("size:", "trigger: true, size:"));
        // The replaced text made this enemy's box a trigger, so it can overlap the hero and keep
        // reporting contact.
        var enemy = game.Find("Subject");

        enemy.Position = game.Player.WorldPosition;
        game.Wait(5);
        Assert.Equal(2, game.Player.Health!.health);

        enemy.Get<Health>()!.Die();
        game.Wait(120);
        // The enemy is still on top of the hero. A hit takes 3 and he has 2 left, so even one more
        // in these two seconds would show.
        Assert.Equal(2, game.Player.Health!.health);
    }

    /// <summary>
    /// SwitchIntCustom names its outputs by position in intCases, not by value: with [1, 2], an
    /// Index of 2 takes output 1. With [1, 2, 1], an Index of 1 matches positions 0 and 2, so both
    /// run and yes is noted twice. For the circle, the bystander's box begins 27 units away, so a
    /// radius of 20 misses and 30 hits; the subject's own box does not count.
    /// </summary>
    [Theory]
    [InlineData("CheckCollisionOverlapCircle: { Layer Mask: Default, Circle Radius: 20 }, Collided Object: [$yes]", "")]
    [InlineData("CheckCollisionOverlapCircle: { Layer Mask: Default, Circle Radius: 30 }, Collided Object: [$yes]", "yes")]
    [InlineData("CheckCollider2DOverlap: Solid, Did Not Collide Any Object: [$yes]", "yes")]
    [InlineData("HitColliderInLayerAction: { Other: Other, Layer Mask: Default }, Did Not Collide Any Object: [$yes]", "yes")]
    [InlineData("HitColliderInLayerAction: { Other: LevelSpawnPoint, Layer Mask: Default }, Collided Object: [$yes]", "yes")]
    [InlineData("EnemyCollisionCheck: Other, Enemy Collided: [$yes]", "yes")]
    [InlineData("EnemyCollisionCheck: $self, Non Enemy Collided: [$yes]", "yes")]
    [InlineData("EnemyTrigger2DAction: , Player Collided: [$yes], Non Player Collided: [$yes]", "")]
    [InlineData("HitColliderInLayerAction: { Other: LevelSpawnPoint, Layer Mask: None }, Collided Object: [$yes]", "")]
    [InlineData("SwitchIntCustom: { intCases: [1, 2], Index: 2 }, 1: [$yes], Default: [$yes]", "yes")]
    [InlineData("SwitchIntCustom: { intCases: [1, 2], Index: 3 }, Default: [$yes]", "yes")]
    [InlineData("SwitchIntCustom: { intCases: [1, 2, 1], Index: 1 }, 0: [$yes], 1: [Call: Probe.Note no], 2: [$yes]", "yes yes")]
    [InlineData("If: { Condition: { HasMaxHealth: Other } }, True: [$yes]", "yes")]
    [InlineData("If: { Condition: { HasMaxHealth: LevelSpawnPoint } }, True: [$yes]", "")]
    public void A_test_takes_the_right_branch(string node, string notes)
    {
        using var game = With($"on event poke: [{{ {node.Replace("$yes", "Call: Probe.Note yes")} }}]", Character, Bystander);

        // Take returns the notes joined by spaces, so a branch that runs twice or not at all
        // differs from one that runs once.
        Assert.Equal(notes, Poke(game).Take());
        Assert.Empty(game.Errors);
    }

    [Theory]
    [InlineData("TimerAction: 0.24", 4)]
    [InlineData("CheckCollider2DOverlap: { timeToSkip: 0.24, Layer Mask: Default }, Collided Object: ", 4)]
    public void A_throttled_node_lets_only_some_frames_through(string node, int timesASecond)
    {
        using var game = With($"on update: [{{ {node} }}, Call: Probe.Note tick]", Character);
        var probe = game.Find("Subject").Get<Probe>()!;
        probe.Take();

        game.Wait(240);

        // 0.24 s is 14.4 frames, so one pass comes every 15, or 16 in 240 frames. One fewer is
        // allowed, depending on where in the cycle the count began.
        Assert.InRange(probe.Notes.Count, 4 * timesASecond - 1, 4 * timesASecond);
    }

    [Fact]
    public void A_restart_of_its_graph_neither_resets_an_overlap_test_nor_lets_one_through_early()
    {
        using var game = With(
            "on update: [{ CheckCollider2DOverlap: { timeToSkip: 0.24, Layer Mask: Default }, Collided Object: }, "
            + "Call: Probe.Note tick]", Character);
        var subject = game.Find("Subject");
        game.Wait(2);
        // Throws away the note of the first test, which passes at once.
        subject.Get<Probe>()!.Take();

        // Ten frames are fewer than the 14.4 of the node's wait, so any note means that switching
        // the object off and on let a test through early.
        for (var frame = 0; frame < 10; frame++)
        {
            subject.SetActive(false);
            subject.SetActive(true);
            game.Step();
        }

        Assert.Empty(subject.Get<Probe>()!.Notes);
    }

    [Fact]
    public void A_sprite_update_without_a_holder_eases_the_squash_and_then_stops()
    {
        using var game = Room("#.@..1..#\n#########", """
            1: { name: Subject, components: { Probe: , BoxCollider: { size: [10, 16], offset: [0, 8] }, Entity: ,
              FlowGraphRunner: { on event poke: [UpdateSpriteAction, Call: Probe.Note on] } } }
            """);
        var entity = game.Find("Subject").Get<Entity>()!;
        entity.SpriteScale = new Vector2(0.9f, 1.2f);

        Assert.Empty(Poke(game).Notes);
        // Both axes move toward 1 by the same step of 0.04, whatever their distance. This happens
        // before the missing holder is reported, so the order inside the node matters.
        Assert.Equal(0.94f, entity.SpriteScale.X, 0.0001f);
        Assert.Equal(1.16f, entity.SpriteScale.Y, 0.0001f);
        Assert.Contains(game.Errors, error => error.Contains("missing reference: SpriteHolder"));
    }

    [Theory]
    [InlineData("GeneralUpdateAction", "missing reference: Entity")]
    [InlineData("PlayAnimationAction: Idle", "missing reference: Entity")]
    [InlineData("MovementFollowTargetInVisionRange", "missing reference: Entity")]
    [InlineData("LoadLevelAction", "missing reference: WorldAndLevelNumberContainer")]
    [InlineData("SpawnPhysicsObjectWithForce: { Templates: Items/CoinPhysics, Spawn Probabilities: [1, 2] }", "differ in length")]
    public void A_node_that_lacks_what_it_needs_says_so_and_ends_its_chain(string node, string error)
    {
        using var game = With($"on event poke: [{node}, Call: Probe.Note on]");

        Assert.Empty(Poke(game).Notes);
        // Single also fails on a second error, so the fault must be reported once and the chain
        // must not go on to cause more.
        Assert.Contains(error, Assert.Single(game.Errors));
    }

    [Theory]
    [InlineData(8, 0, 1)]
    [InlineData(-8, 3, 3)]
    [InlineData(8, 50, 30)]
    public void A_scatter_is_bounded_and_is_not_born_inside_the_ground(int offset, int asked, int spawned)
    {
        // With two dollar signs only doubled braces insert a value; single ones belong to the
        // graph text.
        using var game = With($$"""
            on event poke: [SpawnPhysicsObjectWithForce: { Templates: [Items/Gem, Items/Coin], Spawn Probabilities: [0, 1],
              Offset: [0, {{offset}}], Num Objects Min: {{asked}}, Num Objects Max: {{asked}} }]
            """);

        Poke(game);
        game.Wait(40);

        var items = game.FindAll<TemplateInfo>().FindAll(info => info.TemplateName!.StartsWith("Items/"));
        // The number asked for is kept between 1 and 30: 0 becomes 1 and 50 becomes 30.
        Assert.Equal(spawned, items.Count);
        // The weights 0 and 1 leave only coins. An offset of -8 would start them at height 8,
        // inside the floor that reaches up to 16, yet they must end at 24 like the others.
        Assert.All(items, item => Assert.Equal(("Items/Coin", 24), (item.TemplateName, (int)item.WorldPosition.Y)));
    }

    [Theory]
    [InlineData(0, "heard fired")]
    [InlineData(300, "fired")]
    [InlineData(330, "")]
    public void Off_screen_an_object_is_silent_and_far_off_it_holds_its_fire(int distance, string notes)
    {
        using var game = With(
            "on event poke: [[PlaySFXAction: Coin, Call: Probe.Note heard], LaunchProjectile, Call: Probe.Note fired]",
            "SpriteRenderer: { sprite: items/coin }");
        // The distance is measured from the camera, not from the hero. At 300 the sound's inner
        // chain stops while the outer one still fires; at 330 LaunchProjectile ends the outer one
        // too.
        game.Find("Subject").Position = MainCamera.Me.WorldPosition + new Vector2(0, distance);

        Assert.Equal(notes, Poke(game).Take());
    }

    [Fact]
    public void A_throw_costs_apples_and_without_them_only_says_so()
    {
        using var game = With("");
        // Exactly enough for one throw, so the first must succeed without the message and the
        // second must fail.
        game.Player.NumApples = game.Player.EquippedAbility!.AppleCostPerUse;

        // The long wait lets the first throw and its cooldown pass, so a lack of apples is what
        // stops the second.
        game.Play("1 throw\n180");
        Assert.Equal(0, game.Player.NumApples);
        Assert.DoesNotContain("Collect more Apples!", game.Texts);

        game.Play("1 throw\n25");
        Assert.Contains("Collect more Apples!", game.Texts);
        Assert.Empty(game.FindAll<Projectile>());
    }

    [Fact]
    public void A_critical_throw_multiplies_its_damage_and_drops_the_fraction()
    {
        using var game = With("on event entity.ability.activated: [LaunchAbilityProjectile]");
        Equip(game, "Projectiles/Apple");

        game.Step(Buttons.Throw);
        // The ability's event comes some frames after the button, so the test waits for the
        // projectile instead of expecting it at once.
        game.Until(() => game.FindAll<Projectile>().Count > 0, limit: 60);

        // 3 * 1.5 is 4.5, which becomes 4.
        Assert.Equal((4, true), (game.Find<Projectile>().DamageOnHit, game.Find<Projectile>().IsCriticalDamage));
    }

    [Fact]
    public void A_launched_object_is_paid_for_belongs_to_the_level_and_lasts_the_time_it_was_given()
    {
        using var game = With("on event entity.ability.activated: [LaunchAbilityObject: { Lifetime in Secs: 1 }]");
        Equip(game, "Items/Refill");
        var apples = game.Player.NumApples;

        game.Step(Buttons.Throw);
        game.Until(() => game.FindAll<Refill>().Count > 0, limit: 60);
        var launched = game.Find<Refill>().Object;

        Assert.Equal(apples - 2, game.Player.NumApples);
        Assert.Same(GameManager.Me.CurrentLevel, launched.Parent);
        // One second is sixty frames. The margin covers the frames between the launch and the
        // moment the test first sees the object.
        Assert.InRange(game.Until(() => !launched.IsActive), 58, 62);
    }

    [Fact]
    public void An_attack_waits_for_reach_and_for_its_timer_and_death_ends_it()
    {
        // The added text opens with a comma because it continues the component list in Character.
        // The any transition to Dead applies in whichever state the enemy is.
        using var game = With("on update: [GeneralUpdateAction]", Character + """
            , StateGraphOwner: { any: [{ if: IsEntityDead, to: Dead }], states: {
              Wait: { transitions: [{ if: IsReadyToAttack, to: Strike }] },
              Strike: { flow: { on start: [GeneralAttackUpdateAction] },
                transitions: [{ if: IfTargetOutsideAttackRange, to: Wait }] },
              Dead: } }
            """);
        var states = game.Find("Subject").Get<StateGraphOwner>()!;
        var enemy = states.Get<Entity>()!;
        int FramesUntil(string state, bool inReach)
        {
            // Reports the player entering or leaving weapon range, then counts the frames until
            // the graph reaches the state.
            enemy.OnWeaponRangeTriggered(inReach, game.Player.myCollider);
            return game.Until(() => states.CurrentState == state);
        }

        game.Wait(10);
        Assert.Equal(1, FramesUntil("Strike", inReach: true));
        Assert.Equal(1, FramesUntil("Wait", inReach: false));
        // The enemy is in reach again at once, but the timer started by the first strike must run
        // out, which takes about a second.
        Assert.InRange(FramesUntil("Strike", inReach: true), 58, 61);
        enemy.Get<Health>()!.Die();
        // Reach is still reported as true, so this also shows that death wins over the attack.
        Assert.Equal(1, FramesUntil("Dead", inReach: true));
    }

    /// <summary>Gives the player an ability that always hits critically, with the subject's graph for its script.</summary>
    private static void Equip(HeadlessGame game, string template) => game.Player.EquipAbility(new BuyableAbility
    {
        Projectile = Content.FindTemplate(template),
        Script = game.Find("Subject").Get<FlowGraphRunner>()!.graph,
        AppleCostPerUse = 2,
        BaseDamage = 3,
        CritPercent = 1,
        CritMultiplier = 1.5f,
    });
}
