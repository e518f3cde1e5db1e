/*
 * Checks on which frame a routine starts, waits and goes on. The owner's probe notes frame
 * numbers, which Take returns as one string, and each step advances time by a sixtieth of a
 * second.
 */
namespace Mossgate.Tests;

public sealed class RoutineTests : IDisposable
{
    private readonly TestScene test = new();
    private readonly Probe owner;

    public RoutineTests() => owner = test.Add(new Probe());

    public void Dispose() => test.Dispose();

    /// <summary>
    /// 0.2 seconds are 12 frames, or 24 at half speed. At scale 0 a scaled wait does not end, while
    /// a real one still takes 12.
    /// </summary>
    [Theory]
    [InlineData(false, 1f, "0 12")]
    [InlineData(false, 0.5f, "0 24")]
    [InlineData(false, 0f, "0")]
    [InlineData(true, 0f, "0 12")]
    public void A_routine_starts_at_once_and_sleeps_in_scaled_or_real_time(bool realTime, float scale, string frames)
    {
        Time.Scale = scale;
        owner.StartRoutine(NoteFramesAround(realTime ? Wait.RealSeconds(0.2f) : Wait.Seconds(0.2f)));
        test.Step(60);

        Assert.Equal(frames, owner.Take());
    }

    [Fact]
    public void A_wait_begun_during_a_frame_does_not_end_in_that_frame()
    {
        owner.Updating = () => owner.StartRoutine(NoteFramesAround(Wait.Frame));
        test.Step();
        // Cleared so that the second step only ends the wait and starts no further routine.
        owner.Updating = null;
        test.Step();

        Assert.Equal("1 2", owner.Take());
    }

    [Fact]
    public void Deactivating_the_object_ends_its_routines_for_good()
    {
        owner.CallLater(0.1f, () => owner.Note("from the last life"));
        owner.Object.SetActive(false);
        owner.Object.SetActive(true);
        // Due at the same time as the first call, so that one would have been noted too had it
        // survived.
        owner.CallLater(0.1f, () => owner.Note("new"));
        test.Step(30);

        Assert.Equal("new", owner.Take());
    }

    [Fact]
    public void A_fade_moves_in_its_first_frame_and_ends_exactly_before_the_routine_goes_on()
    {
        var values = new List<float>();
        test.Step();
        owner.StartRoutine(NoteFramesAround(Wait.Fade(1, 0, 0.06f, values.Add)));
        test.Step(10);

        // A frame is 1/3.6 of the 0.06 seconds. The fade therefore needs four frames, and the
        // routine begun in frame 1 goes on in frame 5.
        Assert.Equal(1 - 1 / 3.6f, values[0], precision: 4);
        Assert.Equal(0, values[^1]);
        Assert.Equal("1 5", owner.Take());
    }

    [Fact]
    public void A_routine_that_throws_is_logged_and_the_others_go_on()
    {
        owner.CallLater(0, () => throw new InvalidOperationException("boom"));
        // Due together with the call that throws, so it runs only if the failure is contained.
        owner.CallLater(0, () => owner.Note("fine"));
        test.Step(3);

        Assert.Contains("boom", Assert.Single(test.Errors));
        Assert.Equal("fine", owner.Take());
    }

    private IEnumerator<Wait> NoteFramesAround(Wait wait)
    {
        owner.Note($"{Time.Frame}");
        yield return wait;
        owner.Note($"{Time.Frame}");
    }
}
