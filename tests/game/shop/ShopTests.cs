/*
 * These tests work the shop, the loadout and the menu's demo fight through clicks and keys, and
 * check coins, equipment, layout and what is saved. InShop boots to the menu and sends the event
 * that opens the shop; Choose then clicks an item's cell. Games started with Options share one
 * data folder within a test, so a restart is played by ending one game and booting another. The
 * Quitting event has to be sent first, because it is what writes the save.
 */
namespace Mossgate.Tests;

public sealed class ShopTests : IDisposable
{
    private const string Ranger = "Skin.Ranger";

    /// <summary>
    /// xUnit makes a new instance for each case, so a save carries over between the games of one
    /// test but not into another test.
    /// </summary>
    private readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Fact]
    public void What_is_bought_and_equipped_is_worn_at_once_and_after_a_restart()
    {
        using (var game = InShop())
        {
            var cost = Choose(game, Ranger).Cost;
            // One coin short, to reach the refusal first.
            GameManager.Me.NumCoins = cost - 1;
            game.Click("Buy");
            Assert.False(GameManager.Me.IsItemBought(Ranger));
            Assert.Contains("without enough coins", Assert.Single(game.Errors));
            game.Wait(20);
            // The question raised by the refusal is answered before buying again.
            game.Click("No");

            GameManager.Me.NumCoins = cost;
            game.Click("Buy");
            // The exact price leaves 0 coins, and buying alone does not equip.
            Assert.Equal((0, false), (GameManager.Me.NumCoins, GameManager.Me.IsItemEquipped("Skin", Ranger)));
            game.Click("Equip");
            Assert.Contains("已装备", game.Texts);
            game.Click("Back");
            game.Wait(5);
            var onTheRaft = game.Find<MainMenuPlayerDemo>().Object.GetInChildren<SkeletonAnimation>()!;
            // No weapon is picked in this test, yet the skin is expected with the heavy blade in
            // its Weapon slot.
            Assert.Equal(("Ranger", "blade_heavy"), (onTheRaft.skin, onTheRaft.AttachmentIn("Weapon")));
            // Writes the save that the two games below are booted from.
            game.Scene.Notify(AppEvent.Quitting);
        }

        using (HeadlessGame.AtMenu(Options)) Assert.Equal("Ranger", GameManager.Me.mainMenuPlayerSkeleton!.skin);
        using var played = HeadlessGame.InRoom("#...#\n#.@.#\n#####", options: Options);
        Assert.Equal(Ranger, played.Player.EquippedSkin?.ItemId);
    }

    [Fact]
    public void The_loadout_leads_to_the_shop_and_back_wearing_what_was_equipped_there()
    {
        using var game = HeadlessGame.AtMenu(Options);
        GameManager.Me.UnlockLevel(1, 2);
        // Owning the skin beforehand makes the shop offer Equip straight away, with no coins
        // needed.
        GameManager.Me.BuyItem(Ranger);
        game.Press(Control.Enter);
        game.WaitFor("Loadout");
        Assert.Contains("商店 SHOP", game.Texts);

        game.Click("ShopButton");
        // The shop opened from the loadout has a state of its own, and Back leads from it to the
        // loadout instead of the menu.
        game.WaitFor("LoadoutShop");
        Choose(game, Ranger);
        game.Click("Equip");
        game.Click("Back");
        game.WaitFor("Loadout");

        Assert.Equal(Ranger, GameManager.Me.GetItemEquipped("Skin"));
        Assert.Contains("游侠 RANGER", game.Texts);
        Assert.Empty(game.Errors);
    }

    [Theory]
    [InlineData("Weapon.BasicWoodenSword", "wood", 28)]
    [InlineData("Weapon.HeavyWoodenSword", "heavy", 36)]
    [InlineData("Weapon.ThornDagger", "thorn", 23)]
    [InlineData("Weapon.Spear", "spear", 47)]
    [InlineData("Weapon.MoonBlade", "moon", 30)]
    [InlineData("Weapon.CinderBlade", "cinder", 35)]
    public void A_saved_weapon_shows_in_the_menu_and_swings_with_its_own_trail_and_reach(string id, string art, int reach)
    {
        using (var before = HeadlessGame.AtMenu(Options))
        {
            // Only the save passes the weapon on: the menu and the level below are separate games
            // that read it from the folder.
            GameManager.Me.SetItemEquipped("Weapon", id);
            before.Scene.Notify(AppEvent.Quitting);
        }
        using (var menu = HeadlessGame.AtMenu(Options))
        {
            menu.Wait(5);
            Assert.Equal("blade_" + art, GameManager.Me.mainMenuPlayerSkeleton!.AttachmentIn("Weapon"));
        }

        using var game = HeadlessGame.InRoom("#.......#\n#.......#\n#.@.....#\n#########", options: Options);
        game.Wait(5);
        var hero = game.Player.Object.GetInChildren<SkeletonAnimation>()!;
        // One crate stands just within reach and one just beyond. For a reach of 28 they are 34
        // and 38 to the right of the hero, so the reach is pinned to a band 4 wide.
        var crates = Array.ConvertAll([-2, 2], past =>
            game.Spawn("Items/Crate", hero.WorldPosition + new Vector2(reach + 8 + past, 0)));
        // The trail is only looked for while the swing lasts, so attack is held until it shows,
        // for at most 20 frames.
        game.Until(() => hero.AttachmentIn("Whoosh") == "trail_" + art, holding: "attack", limit: 20);
        game.Wait(20);

        Assert.Equal("blade_" + art, hero.AttachmentIn("Weapon"));
        // The near crate is broken and the far one still stands.
        Assert.Equal([false, true], crates.Select(crate => crate.Exists()));
    }

    [Fact]
    public void A_locked_item_says_where_it_is_until_it_is_found()
    {
        using var game = InShop();
        game.Click("WeaponsToggle");
        Choose(game, "Weapon.ThornDagger");
        Assert.Contains("已锁定: 在世界1-关卡4可找到这个物品.", game.Texts);
        Assert.DoesNotContain("购买", game.Texts);

        GameManager.Me.UnlockItem("Weapon.ThornDagger");
        // The item is unlocked behind the shop's back, so the panel is told to read its state
        // again before the offer is checked.
        UIShop.Me.RefreshSelectedItemPanel();
        Assert.Contains("购买", game.Texts);
    }

    // Each item is looked at in every state it has: still to be found, for sale, and owned.
    [Theory]
    [MemberData(nameof(Sight.WindowSizes), MemberType = typeof(Sight))]
    public void Every_items_name_description_and_bonuses_fit_its_panel_clear_of_its_picture_figures_and_offer(
        int width, int height)
    {
        using var game = InShop(Options with { WindowSize = new Vector2(width, height) });
        var (manager, panel) = (GameManager.Me, game.Find("SelectedItemPanel"));
        Text[] words = [.. new[] { "NameText", "DescriptionText", "DescriptionGeneratedText" }.Select(panel.Find)
            .Select(text => text!.Get<Text>()!)];
        // A margin of 2 inside the panel's edge counts as outside.
        var inside = Frame.AreaOf(panel).Inset(2);
        (string Tab, IEnumerable<BuyableItem> Items)[] catalogues =
            [("SkinsToggle", manager.SkinList!.Skins), ("WeaponsToggle", manager.WeaponList!.Weapons),
             ("AbilitiesToggle", manager.AbilityList!.Abilities)];

        foreach (var (tab, items) in catalogues)
        {
            game.Click(tab);
            foreach (var item in items)
            {
                var id = Choose(game, item.ItemId!).ItemId!;
                // The order matters, as an item moves from locked to for sale to owned and is not
                // taken back. One that is owned from the start skips the middle look.
                if (UIShop.IsLocked(item)) Look(item, "locked");
                manager.UnlockItem(id);
                if (!manager.IsItemBought(id)) Look(item, "for sale");
                manager.BuyItem(id);
                Look(item, "owned");
            }
        }
        Assert.Empty(game.Errors);

        void Look(BuyableItem item, string state)
        {
            // The manager was changed directly, so the panel is refreshed and given a frame to lay
            // itself out before it is measured.
            UIShop.Me.RefreshSelectedItemPanel();
            game.Wait(1);
            // Measures the area the words cover, not the box they are set in, and leaves out blank
            // or hidden texts.
            var shown = words.Where(text => text.IsLive && text.text.Trim() != "")
                .Select(text => (text.Name, Area: text.Covering(Frame.AreaOf(text.Object)))).ToList();
            // Gathers what the words must not lie over: the picture's stand, the visible figure
            // plates, the buttons on offer and the lock line with its padlock.
            List<(string Name, Box Area)> below = [("Stand", Frame.AreaOf(panel.Find("Stand")))];
            below.AddRange(panel.Find("Figures")!.Children.Where(plate => plate.IsActive)
                .Select(plate => (plate.Name, Frame.AreaOf(plate))));
            foreach (var offer in new[] { "Buy", "Equip" }.Select(panel.Find).Where(offer => offer!.IsActive))
                below.Add((offer!.Name, Chosen(game, offer)));
            if (panel.Find("LockedItem") is { IsActive: true } lockLine)
            {
                below.Add(("LockedItem", lockLine.Get<Text>()!.Covering(Frame.AreaOf(lockLine))));
                below.Add(("Padlock", Frame.AreaOf(lockLine.Find("Padlock"))));
            }

            // With no text shown, the loop below would check nothing and pass.
            Assert.NotEmpty(shown);
            var where = $"{item.ItemId} {state} in {width} x {height}";
            foreach (var (name, area) in shown)
            {
                // The overlap with the panel equals the text's own area only when the text lies
                // wholly inside.
                Assert.True(inside.Intersection(area) == area, $"{name} of {where} runs out of its panel: {area}");
                // Texts are compared with one another as well, told apart by name so that none is
                // tested against itself.
                foreach (var other in below.Concat(shown.Where(other => other.Name != name)))
                    Assert.False(Sight.Hides(area, other.Area), $"{name} of {where} lies over {other.Name}");
            }
        }
    }

    [Theory]
    [InlineData("500", 0, 500)]
    [InlineData("-5", 0, 200)]
    [InlineData("2147483647", 10, int.MaxValue)]
    public async Task A_phone_logs_in_and_reads_once_and_the_remote_reward_is_paid_once(string reward, int coins, int expected)
    {
        // A reward of 500 is paid as sent, -5 gives way to 200, and the largest int on top of 10
        // coins stops at that maximum instead of wrapping round.
        using var server = new LoopbackServer { RemoteSettings = $$"""{ "prop_shop_watch_ad_coins_amount": {{reward}} }""" };
        using var game = InShop(Options with
        {
            Online = server.Settings(),
            Device = new DeviceInfo { IsDevelopmentRun = true },
            Mobile = true
        });
        // Two rounds, one for the login and one for the read that follows it; the frame stepped
        // after an answer lets the game act on it.
        for (var call = 0; call < 2; call++)
        {
            await game.Scene.Online.Answered;
            game.Wait(1);
        }
        // Set after the answers are in, so that nothing loaded from the server can alter the
        // starting sum.
        GameManager.Me.NumCoins = coins;

        game.Click("RateGame");

        Assert.Equal(expected, GameManager.Me.NumCoins);
        // The button goes once it has paid, so it cannot be clicked for a second reward.
        Assert.False(game.Find("RateGame").IsActive);
        Assert.Equal(LoopbackServer.PlayerId, BackendManager.Me.PlayerId);
        Assert.Equal([1, 1], new[] { "/device", "/storage" }
            .Select(call => server.Requests.Count(each => each.Address.AbsolutePath.Contains(call))));
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void The_demo_kills_all_its_enemies_across_a_visit_to_a_level_and_keeps_out_of_the_save()
    {
        using var game = HeadlessGame.AtMenu(Options);
        // Forces a save and returns its lines as one string, without the Savetime lines, which
        // would differ between two saves of the same state.
        string Saved()
        {
            game.Scene.Notify(AppEvent.Quitting);
            return string.Concat(File.ReadLines(folder[SaveGameManager.gameFileName]).Where(line => !line.Contains("Savetime")));
        }
        var (before, demo) = (Saved(), game.Find<MainMenuPlayerDemo>());

        // Lets the demo fight for a while before the visit to a level interrupts it.
        game.Wait(700);
        GameManager.Me.SendMainStateEvent("Event.Menu.Play");
        game.WaitFor("Play");
        game.Press(Control.Escape);
        GameManager.Me.SendMainStateEvent("Event.Game.Home");
        game.WaitFor("MainMenu");
        // The limit is three minutes at 60 frames a second, or 10800 frames.
        game.Until(() => AllDead(demo), limit: 60 * 180);

        Assert.Equal(before, Saved());
        // Pausing with Escape logs this one line as an error, so it is expected here.
        Assert.Equal(["Sending game pause event"], game.Errors);
    }

    [Fact]
    public void The_keyboard_alone_takes_the_reward_buys_equips_and_reaches_the_end_of_a_shelf()
    {
        using var game = InShop();
        // The fifth press takes the reward; with no server to set another amount it is 200.
        game.Press(Control.Right, Control.Right, Control.Right, Control.Right, Control.Enter);
        Assert.Equal(200, GameManager.Me.NumCoins);

        game.Press(Control.Escape);
        GameManager.Me.SendMainStateEvent("Event.Menu.Shop");
        game.Wait(30);
        // The first Enter buys and the second equips, which spends the 200 coins to the last.
        game.Press(Control.Down, Control.Right, Control.Down, Control.Enter, Control.Enter);
        Assert.Equal((0, Ranger), (GameManager.Me.NumCoins, GameManager.Me.GetItemEquipped("Skin")));

        game.Press(Control.Up, Control.Right, Control.Down);
        for (var cell = 0; cell < 5; cell++) game.Press(Control.Right);
        // Gives the shelf time to scroll before the last cell's right edge is compared with the
        // view's.
        game.Wait(40);
        var last = game.Scene.Ui.Selected!;
        Assert.Equal("Weapon.CinderBlade", last.Get<ItemButton>()?.Item?.ItemId);
        Assert.True(last.Area.Right <= game.Find<ScrollView>().Area.Right);
    }

    [Theory]
    [InlineData(1, 1)]
    [InlineData(2, 2)]
    public void The_demo_is_won_against_any_worlds_enemies_and_is_deaf_to_the_keys(int seed, int world)
    {
        using var game = HeadlessGame.AtMenu(HeadlessGame.Defaults with { Seed = seed });
        GameManager.Me.SetWorldNumber(world);
        var demo = game.Find<MainMenuPlayerDemo>();
        var (hero, place) = (demo.Get<Player>()!, demo.Object.LocalPosition.X);
        // Checked after each step, so a slowed clock, a hurt hero or a moved camera fails the test
        // in the frame it happens.
        game.Stepped += () => Assert.True(Time.Scale == 1 && hero.Health!.HasMaxHealth() && MainCamera.Me.WorldPosition.Y == -26);

        // The keys stay down for the whole fight; the demo must win without drifting from its
        // place.
        game.Until(() => AllDead(demo), holding: "left attack dash", limit: 60 * 180);

        Assert.Equal(place, demo.Object.LocalPosition.X, tolerance: 0.5);
        Assert.Empty(game.Errors);
    }

    private BootOptions Options => HeadlessGame.Defaults with { DataFolder = folder.Path };

    private static bool AllDead(MainMenuPlayerDemo demo) =>
        demo.enemiesOnGround.Concat(demo.enemiesAboveGround).All(enemy => enemy.Get<HealthBase>()!.dead);

    private static BuyableItem Choose(HeadlessGame game, string id)
    {
        // Single throws unless exactly one cell carries the id. Callers open the weapons or
        // abilities tab first when the item is on one of those.
        var cell = game.FindAll<ItemButton>().Single(each => each.Item?.ItemId == id);
        game.Click(cell.Get<Toggle>()!);
        return cell.Item!;
    }

    /// <summary>What a button takes up while the mouse over it has chosen it, its cursor pulsing around it.</summary>
    private static Box Chosen(HeadlessGame game, SceneObject button)
    {
        var (area, cursor) = (Frame.AreaOf(button), button.Find("Cursor")!);
        // The area is in interface units and the pointer in screen units, hence the scale.
        game.Scene.Input.Pointer = new Pointer(area.Center * game.Scene.Display.UiScale);
        for (var frame = 0; frame < 60; frame++)
        {
            game.Wait(1);
            if (!cursor.IsActive) continue;
            // Grows the area by the corners of the cursor over 60 frames, so the result holds the
            // widest point of the pulse. Frames before the cursor appears add nothing.
            foreach (var corner in cursor.Children.Select(Frame.AreaOf)) area = area.Including(corner.Min).Including(corner.Max);
        }
        return area;
    }

    private HeadlessGame InShop(BootOptions? options = null)
    {
        var game = HeadlessGame.AtMenu(options ?? Options);
        GameManager.Me.SendMainStateEvent("Event.Menu.Shop");
        game.Wait(30);
        return game;
    }
}
