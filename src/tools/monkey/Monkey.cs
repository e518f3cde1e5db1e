/*
 * Plays the game headless with random input and returns the first thing that goes wrong, as text.
 * Run builds the game, usually fills the save, then calls Act until the frame budget is spent or
 * the Watchdog, which looks on through the game's Stepped event, has a fault. Act sends now and
 * then a stray event, then one kind of input chosen by the main state, and draws the result. One
 * Random makes the choices in sequence, so adding, dropping or reordering a draw changes what an
 * existing seed plays.
 */
namespace Mossgate.Tools;

/// <summary>Plays one game at random. All that it does follows from its seed.</summary>
public sealed class Monkey
{
    /// <summary>
    /// The first size is the one each run starts with.
    /// </summary>
    private static readonly Vector2[] Windows = [new(1280, 800), new(1280, 720), new(1920, 1080), new(2560, 1080), new(640, 480)];
    /// <summary>
    /// Enter is listed twice, so it comes up two times in eight.
    /// </summary>
    private static readonly Control[] MenuKeys =
        [Control.Enter, Control.Enter, Control.Escape, Control.Left, Control.Right, Control.Up, Control.Down, Control.PadB];
    private static readonly Control[] AllControls = Enum.GetValues<Control>();

    private readonly Random dice;
    private readonly HeadlessGame game;
    private readonly DrawList picture = new();
    /// <summary>
    /// Stays empty when the save was not advanced, and Play then takes no doors.
    /// </summary>
    private (int World, int Level)[] unlocked = [];

    private Monkey(Random dice, HeadlessGame game) => (this.dice, this.game) = (dice, game);

    /// <summary>The first fault, or none.</summary>
    public static string? Run(int seed, int frames)
    {
        var dice = new Random(seed);
        var options = HeadlessGame.Defaults with { Seed = seed, WindowSize = Windows[0], Mobile = dice.Next(8) == 0 };
        try
        {
            using var game = HeadlessGame.AtMenu(options);
            var (monkey, watchdog) = (new Monkey(dice, game), new Watchdog(game));
            if (!monkey.OneIn(4)) monkey.AdvanceSave();
            game.Stepped += watchdog.Look;

            while (game.Frames < frames && watchdog.Fault is null) monkey.Act();
            // The budget is checked only between acts, so a run can end a little past it: Play
            // alone may hold its buttons for 29 frames.
            return watchdog.Fault;
        }
        catch (Exception e)
        {
            // A crash counts as a fault like any other. The game is out of scope here, so the
            // frame comes from Time.
            return $"frame {Time.Frame}: {e}";
        }
    }

    private bool OneIn(int times) => dice.Next(times) == 0;

    /// <summary>
    /// The list must not be empty: Next(0) gives 0, and the index then throws.
    /// </summary>
    private T Pick<T>(IReadOnlyList<T> items) => items[dice.Next(items.Count)];

    private void AdvanceSave()
    {
        var save = GameManager.Me;
        // A campaign level without numbers throws here, which ends the run as a fault.
        unlocked = [.. Campaign.Levels.Select(level => Boot.NumbersOf(level)!.Value)];
        foreach (var (world, level) in unlocked)
        {
            save.UnlockWorld(world);
            save.UnlockLevel(world, level);
        }
        foreach (var item in Catalogue.AllItems(HeadlessGame.Content))
        {
            if (OneIn(2)) save.UnlockItem(item.ItemId);
            // One item in three is bought and equipped, whether or not the draw above unlocked it.
            // The coins are set after the loop, so purchases leave no mark on the final sum.
            if (!OneIn(3)) continue;
            save.BuyItem(item.ItemId);
            save.SetItemEquipped(item.GetItemType(), item.ItemId);
        }
        (save.NumCoins, save.NumApples) = (dice.Next(5000), dice.Next(31));
        save.GameDifficulty = Pick(Enum.GetValues<GameManager.GameDifficultyOptions>());
    }

    private void Act()
    {
        if (OneIn(300)) game.Scene.Notify(OneIn(2) ? AppEvent.FocusLost : AppEvent.Paused);
        if (OneIn(500)) game.Scene.Display.WindowSize = Pick(Windows);

        if (OneIn(40)) game.Press(Pick(AllControls));
        else if (OneIn(60)) PokeAnywhere();
        else if (game.MainState == "Play") Play();
        else UseMenu();

        // Drawn once per act, not per frame, so that an exception in the drawing code ends the run
        // as well.
        game.Scene.Display.DrawWorld(picture);
        game.Scene.Display.DrawUi(picture);
    }

    private void Play()
    {
        if (OneIn(25)) Leap();
        if (OneIn(20)) StrikeBoss();
        // A door is likelier in the hub, at one in 30, than in a level, at one in 200.
        if (unlocked.Length > 0 && OneIn(GameManager.Me.CurrentLevelName == GameManager.HubLevel ? 30 : 200)) TakeAnyDoor();
        if (OneIn(80)) game.Press(Control.Escape);
        // The steps above can leave play, and the buttons below are meant for the hero only.
        if (game.MainState != "Play") return;

        // Mostly onward, or it would never get far from the spawn point.
        var held = Pick([Buttons.Right, Buttons.Right, Buttons.Right, Buttons.Left, Buttons.Left, Buttons.None]);
        // Left is here too, so it can be held together with Right: one in two times one in seven,
        // or once in 14.
        foreach (var button in (ReadOnlySpan<Buttons>)[Buttons.Up, Buttons.Down, Buttons.Throw, Buttons.Dash, Buttons.Left])
        {
            if (OneIn(7)) held |= button;
        }
        held |= (OneIn(2) ? Buttons.Jump : 0) | (OneIn(3) ? Buttons.Attack : 0);
        for (var frames = dice.Next(1, 30); frames > 0; frames--) game.Step(held);
    }

    /// <summary>Random buttons would never reach the far end of a level, so the hero is also put beside things.</summary>
    private void Leap()
    {
        var things = game.FindAll<Collider>()
            .FindAll(each => each.Object.Layer is Layers.Default or Layers.Trigger or Layers.Solid);
        // Without an exit in the level this is null, and a random thing is picked instead.
        var exit = OneIn(10) ? things.Find(each => each.Get<LevelExit>() != null) : null;
        var place = Vector2.Round((exit ?? Pick(things)).WorldPosition) + new Vector2(dice.Next(-24, 25), dice.Next(24));
        var hero = game.Player;
        // The hero's box as it would be at the new place, tested before he is moved.
        var body = hero.Get<Collider>()!.Bounds.Shifted(place - hero.WorldPosition);
        // The Watchdog reports a hero outside the level or stuck in a solid, so a leap that would
        // put him there is dropped and he stays where he was.
        if (Watchdog.LevelArea.Contains(body.Center) && !game.Scene.Physics.Any(body, Layers.Solid)) hero.WorldPosition = place;
    }

    /// <summary>Nor would they beat a boss, let alone fall together with him.</summary>
    private void StrikeBoss()
    {
        var boss = GameManager.Me.CurrentLevel?.Get<LevelInfo>()?.Boss;
        if (!boss.Exists()) return;
        boss.TakeDamage(dice.Next(30));
        // No frame passes between the two blows, so both can fall in the same one.
        if (OneIn(4)) game.Player.Health?.TakeDamage(dice.Next(10));
    }

    /// <summary>What a door of the village does, so that every level gets its share of visits.</summary>
    private void TakeAnyDoor()
    {
        var (world, level) = Pick(unlocked);
        // The event carries no numbers, so the level has to be set before it is sent.
        GameManager.Me.SetWorldLevelNumberAndName(world, level);
        GameManager.Me.SendMainStateEvent(MainStateEvents.WorldAndLevelSelected);
    }

    private void UseMenu()
    {
        var controls = game.FindAll<Selectable>().FindAll(control => control.IsLive);
        if (controls.Count > 0 && OneIn(2)) game.Click(Pick(controls));
        else game.Press(Pick(MenuKeys));
        game.Wait(OneIn(4) ? dice.Next(30) : 0);
    }

    /// <summary>A press and a drag that aim at nothing. The button may stay down.</summary>
    private void PokeAnywhere()
    {
        for (var moves = dice.Next(1, 5); moves > 0; moves--)
        {
            var place = game.Scene.Display.WindowSize * new Vector2(dice.NextSingle(), dice.NextSingle());
            game.Scene.Input.Pointer = new Pointer(place, !OneIn(3), OneIn(8), dice.Next(-2, 3));
            game.Step();
        }
        // Only the wheel is cleared. Place and buttons carry over into the steps that follow.
        game.Scene.Input.Pointer = game.Scene.Input.Pointer with { Wheel = 0 };
    }
}
