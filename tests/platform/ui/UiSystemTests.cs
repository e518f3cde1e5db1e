/*
 * Plays keys and pointer moves into a small menu and checks what gets selected and clicked, and
 * how the interface is scaled to the window. The constructor spawns the menu, has each button add
 * its name to a shared list of clicks, and binds the keys. Press and Drag change the input and
 * step the scene after each change, because the interface sees input only as it stands when a
 * frame runs. The tests then compare the selection or the list of clicks.
 */
namespace Mossgate.Tests;

public sealed class UiSystemTests : IDisposable
{
    //  A  B  C     B is locked; Wide lies in a scroll view that shows only its left half.
    //  D  Wide
    private const string Menu = """
        components: { Canvas: , FocusScope: { DefaultButton: C } }
        children:
          A: { extends: Cell, position: [-100, 50] }
          B: { extends: Cell, position: [0, 50], components: { Button: { interactable: false } } }
          C: { extends: Cell, position: [100, 50] }
          D: { extends: Cell, position: [-100, 0], components: { Button: { shortcuts: [UICancel] } } }
          View:
            components: { Frame: { size: [60, 20] }, ScrollView: { content: Wide } }
            children:
              Wide: { extends: Cell, components: { Frame: { size: [120, 20], anchor: [0, 0.5] } } }
          Popup:
            active: false
            components: { FocusScope: }
            children:
              Ok: { extends: Cell, position: [0, -80] }
        """;

    /// <summary>
    /// The menu's controls extend Cell, so they share its size and its Button unless they override
    /// them.
    /// </summary>
    private readonly TestScene test = new(("Menu", Menu), ("Cell", "components: { Frame: { size: [60, 20] }, Button: }"));
    private readonly List<string> clicks = [];
    private readonly SceneObject menu;

    public UiSystemTests()
    {
        menu = test.Spawn("Menu");
        // Each pass has its own name variable, so each button reports itself. Ok is found although
        // its popup is inactive at this point.
        foreach (var name in (string[])["A", "B", "C", "D", "Wide", "Ok"])
            menu.Find(name)!.Get<Button>()!.onClick.Add(() => clicks.Add(name));
        test.Scene.Input.UseMaps([new InputMap
        {
            enabled = true,
            buttons = { ["UISubmit"] = [Control.Enter], ["UICancel"] = [Control.Escape] },
            axes =
            {
                ["UIHorizontal"] = new() { negative = [Control.Left], positive = [Control.Right] },
                ["UIVertical"] = new() { negative = [Control.Down], positive = [Control.Up] },
            },
        }]);
        // One frame without input lets the menu settle before a test begins.
        test.Step();
    }

    private string? Selected => test.Scene.Ui.Selected?.Name;

    public void Dispose() => test.Dispose();

    /// <summary>
    /// The first key only selects C, whatever its direction. A second Left skips the locked B and
    /// lands on Wide, while Right and Up find nothing beyond C and leave it selected. The longest
    /// case runs C, Wide, D, A, D, Wide.
    /// </summary>
    [Theory]
    [InlineData("Left", "C")]
    [InlineData("Left Left", "Wide")]
    [InlineData("Left Right Up", "C")]
    [InlineData("Left Down Left Up", "A")]
    [InlineData("Left Down Left Up Down Right", "Wide")]
    public void The_first_key_finds_the_default_and_the_rest_move_past_locked_controls(string keys, string expected)
    {
        Press([.. keys.Split(' ').Select(Enum.Parse<Control>)]);
        Assert.Equal(expected, Selected);
    }

    [Fact]
    public void A_popup_takes_keys_shortcuts_and_pointer_and_then_gives_the_selection_back()
    {
        // The first Down selects the default C and the second moves on to Wide, the selection that
        // must come back later.
        Press(Control.Down, Control.Down);
        menu.Find("Popup")!.SetActive(true);
        // Escape is D's shortcut, but D lies outside the open popup and stays silent. Up selects
        // Ok and Enter clicks it; the pointer's click on A is lost as well.
        Press(Control.Escape, Control.Up, Control.Enter);
        Drag(At("A"), At("A"));
        Assert.Equal(["Ok"], clicks);

        menu.Find("Popup")!.SetActive(false);
        Press(Control.Escape, Control.Enter);
        Assert.Equal(["Ok", "D", "Wide"], clicks);
    }

    [Theory]
    [InlineData("A", "A", true, "A")]
    [InlineData("A", "C", true, "")]
    [InlineData("A", "A", false, "")]
    [InlineData("B", "B", true, "")]
    public void A_click_is_a_primary_press_and_release_on_one_usable_control(string from, string to, bool primary, string clicked)
    {
        Drag(At(from), At(to), primary);
        // Joined together, no click reads as an empty string and a double click on A would read
        // "AA".
        Assert.Equal(clicked, string.Concat(clicks));
    }

    [Fact]
    public void In_a_scroll_view_a_drag_slides_without_clicking_and_what_is_out_of_view_cannot_be_hit()
    {
        // This point is over the right half of Wide but beyond the edge of the view, so a press
        // there must reach nothing.
        var hidden = At("View") + new Vector2(100, 0);
        Drag(hidden, hidden);
        Drag(At("View"), At("View") - new Vector2(30, 0));
        Assert.Empty(clicks);
        // The drag of 30 window pixels is 15 interface pixels at a scale of 2. Wide is 120 across
        // in a view of 60, which leaves 60 to scroll, and 15 / 60 = 0.25.
        Assert.Equal(0.25f, menu.Find("View")!.Get<ScrollView>()!.NormalizedPosition.X);

        // Three pixels are too few to count as a drag, so this is still a click.
        Drag(At("View"), At("View") + new Vector2(3, 0));
        Assert.Equal(["Wide"], clicks);
    }

    // What a laptop's window keeps of 768 lines is 680 or so: that must still get the interface at two to one.
    [Theory]
    [InlineData(1280, 720, 2)]
    [InlineData(1280, 680, 2)]
    [InlineData(1279, 680, 1)]
    [InlineData(1280, 679, 1)]
    [InlineData(1024, 600, 1)]
    [InlineData(1366, 768, 2)]
    [InlineData(1920, 1080, 3)]
    [InlineData(1920, 1019, 2)]
    [InlineData(2560, 1440, 4)]
    [InlineData(320, 200, 1)]
    public void The_interface_takes_the_largest_whole_scale_that_leaves_it_640_by_340(int width, int height, int scale)
    {
        // The scale is the largest whole number that leaves both sides enough room, and at least
        // 1. At 1920 by 1019 a scale of 3 would leave 339.67 lines, just short of 340, so it is 2.
        var display = new Display { WindowSize = new Vector2(width, height) };
        Assert.Equal(scale, display.UiScale);
        // The area is rounded up so that it covers the whole window: 1019 lines at a scale of 2
        // make 510, not 509.5.
        Assert.Equal(new Vector2(MathF.Ceiling(width / (float)scale), MathF.Ceiling(height / (float)scale)), display.UiArea.Size);
    }

    /// <summary>
    /// Frames are measured in interface pixels and the pointer in window pixels, hence the factor.
    /// </summary>
    private Vector2 At(string name) => Frame.AreaOf(menu.Find(name)).Center * test.Scene.Display.UiScale;

    private void Press(params Control[] keys)
    {
        // Each key is down for one frame and up for the next, so the same key twice in a row
        // counts as two presses.
        foreach (var key in keys)
        {
            test.Scene.Input.Set(key, true);
            test.Step();
            test.Scene.Input.Set(key, false);
            test.Step();
        }
    }

    private void Drag(Vector2 from, Vector2 to, bool primary = true)
    {
        // Four frames: arrive with no button, press, move while holding, and let go at the end
        // point. Without primary the other button is held instead.
        foreach (var pointer in (Pointer[])[new(from), new(from, primary, !primary), new(to, primary, !primary), new(to)])
        {
            test.Scene.Input.Pointer = pointer;
            test.Step();
        }
    }
}
