/*
 * Runs the linter over the game's content with some files changed and checks which faults it
 * reports and where. Lint copies the shipped content without its levels into a temporary folder,
 * puts the test's files over it and returns the faults as text. A fault begins with the path and
 * line it is reported at, which may be a content file or the source code that names the missing
 * thing. The tests that alter shipped files do so by replacing text, so they depend on that text
 * being there.
 */
namespace Mossgate.Tests;

public sealed class LinterTests
{
    private const string Fox = "components:\n  SkeletonAnimation: { skeleton: Skeletons/Fox, ";

    [Fact]
    public void Each_mistake_is_reported_once_at_its_own_line()
    {
        static string Level(string row, string legend = "", string roof = "........", string floor = "########") =>
            $"map: |\n  {roof}\n  {row}\n  {floor}\nlegend: {{ {legend} }}";
        const string Lock = "1: { components: { Interactable: { NeedsItem: true, ItemId: Key } } }";
        const string Crate = "1: { components: { ItemCrate: { BuyableItem: Skin.Default } } }";
        // A child named Image that also has the Image component. The cases Blank and Hoarse each
        // leave out one of the two, the component or the child.
        const string Pictured = "{ children: { Image: { components: { Image: } } } }";

        (string Path, string Text, string? Fault)[] files =
        [
            ("Levels/Sound", Level("@CCE.K1.", Lock), null),
            ("Levels/Ragged", Level("@CCE"), "3: ragged map"),
            ("Levels/Stray", Level("@CCE...9"), "3: unknown map character '9'"),
            ("Levels/TwoHeroes", Level("@CCE...@"), "3: the level needs 1 spawn point, and has 2"),
            ("Levels/Poor", Level("@C.E...."), "1: the level needs 2 chests, and has 1"),
            ("Levels/Endless", Level("@CC....."), "1: the level has neither an exit nor a boss"),
            ("Levels/Pit", Level("@CCE....", floor: "#####.##"), "4: the border is open"),
            ("Levels/Cramped", Level("@CCE....", roof: "#......."), "3: 'LevelSpawnPoint' in column 1 is inside the ground"),
            ("Levels/Sunken", Level("@CCE..1.", "1: { extends: Items/Coin, position: [0, -8] }"),
                "3: 'Coin' in column 7 is inside"),
            ("Levels/Locked", Level("@CCE.K11", Lock), "3: there is no key 'Key'"),
            ("Levels/Gift", Level("@CCE..1.", Crate), "3: the catalogue puts no crate of 'Skin.Default' here"),
            ("Garbled", "tag: A\nlayer: b: c", "2: bad YAML"),
            ("Flawed", "components:\n  Porbe:", "2: unknown component"),
            ("Heir", "extends: Flawed", null),
            ("OtherHeir", "extends: Flawed", null),
            ("Unfinished", "components: { BoxCollider: { size: <size> } }", null),
            ("Finished", "{ extends: Unfinished, params: { size: [1, 1] } }", null),
            ("Graphs/Unused", "on start:\n  - PlaySFXAction: Moo", "2: unknown sound 'Moo'"),
            ("Graphs/Dance", "on start:\n  - PlayAnimationAction: Waltz", "2: 'Dancer' has no animation 'Waltz'"),
            ("Dancer", Fox + "animation: Idle }\n  FlowGraphRunner: Graphs/Dance", null),
            ("Dandy", Fox + "skin: Velvet }", "2: unknown skin 'Velvet'"),
            ("Hopper", "components:\n  Animator: { states: { Hop: { next: Skip } } }", "2: 'Hopper' has no animation 'Skip'"),
            ("Caller", "components:\n  Animator:\n  Button: { onClick: Animator.Play Hop }",
                "3: 'Caller' has no animation 'Hop'"),
            ("Twins", "components:\n  AnimationHolder:\n    Animations:\n      - { Key: Idle, Clip: items/coin }\n"
                + "      - { Key: Idle, Clip: items/coin }", "5: the animation key 'Idle' is given twice"),
            ("Skeletons/Mute", "skins: { A: a }\nanimations: { Idle: { frames: [event: PlaySound Moo] } }",
                "2: unknown sound 'Moo'"),
            ("Deaf", "components:\n  UIOptions:\nchildren:\n  Music: { children: { Image: { components: { Image: } } } }",
                "2: 'Deaf' has no 'SFX'"),
            ("Blank", "components:\n  UIOptions:\nchildren:\n  Music: { children: { Image: } }\n  SFX: " + Pictured,
                "2: 'Image' in 'Music' in 'Blank' has no Image"),
            ("Hoarse", "components:\n  UIOptions:\nchildren:\n  Music: " + Pictured + "\n  SFX:",
                "2: 'Hoarse' has no 'Image' in 'SFX'"),
        ];

        // The files are linted together in one run, so a fault in one must not spill over into the
        // others.
        var faults = Lint([.. files.Select(file => (file.Path, file.Text))]);

        // A null means that the file must stay without a fault of its own. The heirs of Flawed do,
        // because its mistake is reported only where it is written, and so does Dancer, whose
        // missing animation is reported in the graph that asks for it.
        Assert.All(files, file =>
        {
            // The path is matched up to the colon, so "Dance" cannot pick up faults of "Dancer".
            // Single then fails on a second report of the same mistake as well as on none.
            var own = faults.Where(fault => fault.StartsWith($"content/{file.Path}.yaml:"));
            if (file.Fault is null) Assert.Empty(own);
            else Assert.StartsWith($"content/{file.Path}.yaml:{file.Fault}", Assert.Single(own));
        });
    }

    [Fact]
    public void What_the_code_or_the_catalogue_names_is_missed_when_the_content_loses_it()
    {
        // Replaces the name wherever it stands in the shipped file, so nothing called by the old
        // name is left in it.
        static (string, string) Renamed(string path, string name) =>
            (path, File.ReadAllText(Path.Combine(Folders.Content, path + ".yaml")).Replace(name, "Old" + name));

        // The null text takes the particle template out of the copy altogether.
        var faults = Lint(
            Renamed("SoundManager", "LevelWon"), Renamed("Skeletons/Fox", "LedgeHang"), ("Particles/Dust_Jump", null));

        // These faults point at the code that uses the name. Only the start and the end are
        // compared, so the line numbers in that code may change freely.
        Assert.All(
            ["unknown sound 'LevelWon'", "'Player' has no animation 'LedgeHang'", "unknown template 'Particles/Dust_Jump'"],
            problem => Assert.Contains(faults, fault => fault.StartsWith("src/game/") && fault.EndsWith(problem)));
    }

    [Fact]
    public void A_screen_of_the_scene_that_loses_an_object_is_refused_where_the_screen_is_declared()
    {
        // Matches the name only as a key, with spaces before it and a colon after it, so mentions
        // in values stay as they are.
        static (string, string) Renamed(string path, string key) =>
            (path, File.ReadAllText(Path.Combine(Folders.Content, path + ".yaml")).Replace($"  {key}:", $"  Old{key}:"));

        // The shop's buy button keeps a "Text" of its own, which does not stand in for the equip button's.
        const string Panel = "UI/Parts/ShopItemPanel", EquipLabel = "Face: { children: { Label: { name: Text,";
        // Only the equip button's label is renamed. The text must match the shipped file to the
        // letter: if the panel is laid out differently, nothing is replaced and the expected fault
        // about 'Equip' does not appear.
        var panel = (Panel, File.ReadAllText(Path.Combine(Folders.Content, Panel + ".yaml"))
            .Replace(EquipLabel, EquipLabel.Replace("Text", "Caption")));
        // The copy has no levels, and faults reported in the routes are not what this test is
        // about, so they are dropped before the exact comparison.
        var faults = Lint(Renamed("UI/GameHUD", "Message"), Renamed("UI/Shop", "NotEnoughCoins"), panel)
            .Where(fault => !fault.StartsWith("content/Routes/"));

        // The whole list is compared, order and source lines included. Moving one of these
        // declarations in its source file means changing the number here. The lost label is
        // reported against Shop, the screen that needs it, and not against the panel file.
        Assert.Equal(
            [
                "content/UI/GameHUD.yaml:2: 'GameHUD' has no 'Message' (src/game/ui/hud/UIGameHUD.cs:77)",
                "content/UI/Shop.yaml:4: 'Shop' has no 'Text' in 'Equip' (src/game/shop/UIShop.Panel.cs:52)",
                "content/UI/Shop.yaml:4: 'Shop' has no 'NotEnoughCoins' (src/game/shop/UIShop.cs:120)",
            ],
            faults);
    }

    /// <summary>The game's content less its levels, with these files written over it or, given no text, taken out.</summary>
    private static List<string> Lint(params (string Path, string? Text)[] changes)
    {
        using var folder = new TempFolder();
        // The shipped levels stay out, so the only levels checked are those that a test writes.
        var shipped = HeadlessGame.Content.Paths.Where(path => !path.StartsWith(C.RES_LEVELS))
            .Select(path => (path, (string?)File.ReadAllText(Path.Combine(Folders.Content, path + ".yaml"))));
        // The changes come after the shipped files, so they overwrite them or delete what has just
        // been copied.
        foreach (var (path, text) in shipped.Concat(changes))
        {
            var file = folder[path + ".yaml"];
            // Paths such as "Levels/Pit" lie in subfolders, which must exist before the file is
            // written.
            Directory.CreateDirectory(Path.GetDirectoryName(file)!);
            if (text is null) File.Delete(file);
            else File.WriteAllText(file, text);
        }
        return Linter.Check(Boot.OpenContent(folder.Path));
    }
}
