/*
 * These tests check the in-game display: the message banner, floating texts, health bars, hearts,
 * and the pause and results popups. One small room is booted for each case, and the tests call the
 * HUD directly or press keys, then count frames until something disappears. Several results depend
 * on which clock runs, since the banner follows scaled time and an enemy's health bar follows real
 * time.
 */
namespace Mossgate.Tests;

public sealed class HudTests : IDisposable
{
    private readonly HeadlessGame game = HeadlessGame.InRoom("""
        #......#
        #.@....#
        ########
        """);

    private static UIGameHUD Hud => UIGameHUD.Me;

    public void Dispose() => game.Dispose();

    // The first message lasts 2 s and the second asks for 1 s; a fade takes 18 frames.
    [Theory]
    [InlineData(6, "Second", 12 + 120 + 18)]
    [InlineData(78, "Second", 120 + 18)]
    [InlineData(147, "Second", 18 + 60 + 18)]
    [InlineData(78, " ", 60 + 18)]
    public void A_second_message_takes_over_the_banner(int sentAfter, string second, int framesLeft)
    {
        // Frame counts below start from an empty banner, so one already showing has to finish
        // first.
        game.Until(() => Hud.messageState == UIGameHUD.MessageState.Invisible);
        Hud.ShowMessageText("First", 2);
        game.Wait(sentAfter);
        // At frame 78 the first text has faded in for 18 and stood for 60. A new text then gets a
        // fresh 120, the first message's 2 s, and 18 to fade: 138. At 147 the first is already
        // fading out, so the second runs in full with its own 60. A blank text changes nothing,
        // leaving the first its 60 and 18.
        Hud.ShowMessageText(second, 1);

        Assert.Contains(second == " " ? "First" : second, game.Texts);
        Assert.InRange(game.Until(() => !Hud.messageTextObject!.IsActive), framesLeft - 3, framesLeft + 3);
    }

    [Fact]
    public void Floating_texts_asked_for_together_each_show_their_own_amount_and_are_used_again()
    {
        for (var round = 0; round < 2; round++)
        {
            Hud.ShowCoinText(3, Vector2.Zero);
            Hud.ShowCoinText(5, Vector2.Zero);
            Hud.ShowAppleText(2, Vector2.Zero);
            Hud.ShowDamageText(12, Vector2.Zero, isCriticalHit: true);
            Hud.ShowDamageText(4, Vector2.Zero, isCriticalHit: false);
            game.Wait(10);

            var shown = game.Scene.FindAll<FloatingText>().Select(each => each.text!).ToList();
            // Ordinal order puts plus before minus and the Chinese word for a critical hit last.
            Assert.Equal(["+2", "+3", "+5", "-4", "暴击 -12"], shown.Select(each => each.text).Order(StringComparer.Ordinal));
            Assert.Equal("暴击 -12", Assert.Single(shown, each => each.color == Color.Red).text);
            // The second round must find the texts back in their pools.
            game.Until(() => game.Scene.FindAll<FloatingText>().Count == 0);
        }

        // Two coin texts were up at once in both rounds, so a count of 2 shows that the second
        // round made no new ones.
        Assert.Equal(2, game.Find("UI/CoinText").Children.Count);
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void A_health_bar_goes_six_real_seconds_after_the_last_hit()
    {
        var bar = Hud.GetHealthBar(new SceneObject("Owner"));
        bar.UpdateHealth(1, 2);
        bar.SetHealthAndShow(5, 0);
        Assert.False(bar.Object.IsActive);

        bar.SetHealthAndShow(12, 10);
        game.Wait(180);
        // Health of 12 out of 10 still fills the bar to 1 and no further.
        Assert.Equal((1, 1), (bar.fillImage!.fillAmount, bar.Get<CanvasGroup>()!.alpha));

        bar.SetHealthAndShow(5, 10);
        Time.Scale = 0;
        // Six seconds are 360 frames, counted from the second hit although time stands still.
        // Counting from the first would leave only about 180.
        Assert.InRange(game.Until(() => !bar.Object.IsActive), 358, 362);
    }

    [Fact]
    public void The_hearts_show_the_health_from_the_first_frame()
    {
        var row = Hud.PlayerHealth!;
        // Writes the row as text, R for a red heart and a dash for another; missing or hidden
        // hearts are left out.
        string Hearts() =>
            string.Concat(row.hearts.Where(heart => heart is { IsLive: true }).Select(heart => heart!.sprite == row.redHeart ? 'R' : '-'));

        Assert.Equal("RRR", Hearts());
        row.setHealthBar(2, 5);
        Assert.Equal("RR---", Hearts());

        // A row with a gap in it fills the hearts around the gap.
        row.hearts[1] = null!;
        row.setHealthBar(3, 4);
        // The missing heart still uses up its slot: of four slots the first three are full, so
        // slots 0 and 2 are red and slot 3 is empty.
        Assert.Equal("RR-", Hearts());
    }

    // The banner counts scaled time, so it stands still under the pause and runs on under the results.
    [Theory]
    [InlineData(true, 200, true)]
    [InlineData(false, 60, true)]
    [InlineData(false, 200, false)]
    public void A_banner_goes_on_under_a_popup_and_is_seen_again_if_its_time_is_not_over(bool pause, int framesUp, bool seen)
    {
        game.Until(() => Hud.messageState == UIGameHUD.MessageState.Invisible);
        Hud.ShowMessageText("Banner", 2);
        // The banner lasts 18 + 120 + 18 = 156 frames. After these 30, another 60 under the
        // results leave it up, while 200 run it out; under the pause 200 cost it nothing.
        game.Wait(30);

        GameManager.Me.SetPaused(pause);
        var popup = pause ? Hud.GamePausePopup! : Hud.GameOverPopup!;
        if (pause) Hud.ShowGamePausePopup(true);
        else Hud.ShowGameOver(true);
        game.Wait(framesUp);
        Assert.True(popup.IsActive);
        // The banner's object stays active under the popup while it has time left; its text is
        // looked for once the popup is gone.
        Assert.Equal(seen, Hud.messageTextObject!.IsActive);

        GameManager.Me.SetPaused(false);
        if (pause) Hud.ShowGamePausePopup(false);
        else Hud.ShowGameOver(false);
        game.Wait(1);
        Assert.Equal(seen, game.Texts.Contains("Banner"));
    }

    [Theory]
    [InlineData(Control.Escape, Control.Escape)]
    [InlineData(Control.PadStart, Control.PadStart)]
    [InlineData(Control.Escape, Control.Enter)]
    public void One_press_pauses_and_the_next_resumes(Control pause, Control resume)
    {
        game.Press(pause);
        game.Wait(5);
        Assert.Equal((true, 0), (Hud.GamePausePopup!.IsActive, Time.Scale));

        game.Press(resume);
        game.Wait(5);
        Assert.Equal((false, 1, true), (Hud.GamePausePopup!.IsActive, Time.Scale, Hud.PauseButton!.IsActive));
        // Only the pause is logged, so resuming must add no second line.
        Assert.Equal(["Sending game pause event"], game.Errors);
    }

    [Theory]
    [InlineData(1, 1, "NextLevel")]
    [InlineData(3, 10, "Home")]
    public void The_results_offer_the_next_level_when_there_is_one(int world, int level, string offered)
    {
        // Level 2 of world 1 is opened so that level 1 has a next level to offer; level 10 of
        // world 3 has none and falls back to Home.
        GameManager.Me.UnlockLevel(1, 2);
        GameManager.Me.SetWorldLevelNumberAndName(world, level);
        Hud.ShowGameOver(true);
        InputManager.Me.EnableDisableMaps(true);
        game.Press(Control.Up);

        Assert.Equal(offered, game.Scene.Ui.Selected?.Name);
        Assert.Contains("秘密宝箱: 0/2", game.Texts);
    }
}
