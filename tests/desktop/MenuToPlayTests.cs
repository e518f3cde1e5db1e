/*
 * Plays the real game process through a virtual screen with sent keys, and knows where it is only
 * by the colours of single pixels. Each wait must succeed before the next keys go out, or they
 * would reach the wrong screen.
 */
namespace Mossgate.Tests;

public sealed class MenuToPlayTests
{
    private const int ButtonGreen = 0x348449, HeartRed = 0xb93a32;

    [WindowFact]
    public void Real_keys_lead_from_the_menu_into_play_and_through_the_pause_back_home()
    {
        using var data = new TempFolder();
        using var screen = new VirtualScreen();
        using var game = new GameProcess(screen, data);

        // Rows follow one another, so (222, 148) is element 148 * 640 + 222 = 94942.
        bool Shows(int colour, int x, int y) => screen.Picture()[y * VirtualScreen.Width + x] == colour;
        bool MenuIsUp() => Shows(ButtonGreen, 222, 148);
        bool HeartsAreUp() => Shows(HeartRed, 19, 21) && Shows(HeartRed, 39, 21) && Shows(HeartRed, 59, 21);

        game.WaitUntil(MenuIsUp, "the menu came up");
        screen.Do("mousemove 600 200 key Return");
        game.WaitUntil(HeartsAreUp, "play began");
        screen.Do("key Escape");
        game.WaitUntil(() => Shows(ButtonGreen, 270, 154), "the pause came up");
        screen.Do("key Down sleep 0.2 key Down sleep 0.2 key Return");
        game.WaitUntil(MenuIsUp, "the menu came back");

        // Only this one message is tolerated; another "error:" still fails.
        Assert.DoesNotContain("error:", game.Stop("TERM").Log.Replace("error: Sending game pause event", ""));
    }
}
