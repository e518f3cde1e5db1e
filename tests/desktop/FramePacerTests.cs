/*
 * Checks how many game steps FramePacer grants per frame, feeding it made-up times in seconds so
 * that no test really waits. PlayAMinute simulates the display loop; the stall tests call the
 * pacer directly.
 */
using Mossgate.Desktop;

namespace Mossgate.Tests;

public sealed class FramePacerTests
{
    private const double Step = 1.0 / 60, Work = 0.003, Minute = 60;

    [Theory]
    [InlineData(59.94)]
    [InlineData(60.05)]
    public void A_display_near_the_games_rate_gets_one_step_for_every_refresh(double hertz)
    {
        var steps = PlayAMinute(hertz);

        Assert.All(steps, count => Assert.Equal(1, count));
        Assert.InRange(steps.Count, hertz * Minute - 2, hertz * Minute + 2);
    }

    /// <summary>
    /// A minute at 60 steps a second is 3600 steps, give or take ten here. With null no refresh
    /// holds the loop back, so Rest alone paces it.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData(30.0)]
    [InlineData(50.0)]
    [InlineData(75.0)]
    [InlineData(144.0)]
    public void The_game_keeps_its_speed_on_any_other_display(double? hertz) =>
        Assert.InRange(PlayAMinute(hertz).Sum(), 3590, 3610);

    [Fact]
    public void A_stall_is_made_up_by_five_steps_and_the_rest_is_forgotten()
    {
        var pacer = new FramePacer();
        pacer.TakeSteps(0, Step);

        // Three seconds are worth 180 steps; the single step on the next call shows that the other
        // 175 are not kept.
        Assert.Equal(5, pacer.TakeSteps(3, Step));
        Assert.Equal(1, pacer.TakeSteps(3 + Step, Step));
    }

    [Fact]
    public void A_stall_that_is_forgiven_is_not_made_up()
    {
        var pacer = new FramePacer();
        pacer.TakeSteps(0, Step);
        // 0.1 s is worth six steps, yet the next call grants one.
        pacer.Forgive(0.1);

        Assert.Equal(1, pacer.TakeSteps(0.1, Step));
        Assert.Equal(1, pacer.TakeSteps(0.1 + Step, Step));
    }

    /// <summary>The steps of each frame, when showing a frame waits for the refresh and sleeps run a little long.</summary>
    private static List<int> PlayAMinute(double? hertz)
    {
        // The fixed seed repeats the same jitter on each run.
        var (pacer, jitter, steps) = (new FramePacer(), new Random(1), new List<int>());
        for (var now = 0.0; now < Minute;)
        {
            steps.Add(pacer.TakeSteps(now, Step));
            now += Work;
            if (hertz is { } rate) now = Math.Ceiling(now * rate) / rate + jitter.NextDouble() * 0.0005;
            // Sleeps are rounded up to whole milliseconds, so a rest of 12.1 ms takes 13.
            now += Math.Ceiling(pacer.Rest(now, Step) * 1000) / 1000;
        }
        return steps;
    }
}
