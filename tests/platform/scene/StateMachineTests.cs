/*
 * Checks the order in which a state machine enters, updates and leaves the states of its owner.
 * The machine finds the owner's private methods by name, such as Calm_Enter for Mood.Calm, so
 * renaming a mood or a method breaks the link without a compile error. The constructor goes into
 * Calm before each test, which is why the expected diaries begin with "calm".
 */
namespace Mossgate.Tests;

public sealed class StateMachineTests : IDisposable
{
    private readonly TestScene test = new();
    private readonly Probe diary = new();
    private readonly StateMachine<Mood> machine;

    public StateMachineTests()
    {
        machine = StateMachine<Mood>.AttachTo(test.Add(new Owner(diary)));
        machine.ChangeState(Mood.Calm);
    }

    private enum Mood
    {
        Calm,
        Angry,
    }

    public void Dispose() => test.Dispose();

    [Fact]
    public void A_state_is_entered_once_and_updated_after_its_owner()
    {
        // Calm is already the state, so asking for it again must add neither an exit nor a second
        // enter.
        machine.ChangeState(Mood.Calm);
        test.Step();

        Assert.Equal("calm owner calm-update", diary.Take());
    }

    /// <summary>
    /// Unforced, the change back to Calm waits until Angry_Enter has noted "roar". Forced, it cuts
    /// the routine off at its wait, so "roar" is missing.
    /// </summary>
    [Theory]
    [InlineData(false, "calm calm-exit angry roar angry-exit calm")]
    [InlineData(true, "calm calm-exit angry angry-exit calm")]
    public void A_change_waits_for_the_enter_routine_unless_it_is_forced(bool forced, string expected)
    {
        machine.ChangeState(Mood.Angry);
        if (forced) machine.ForceState(Mood.Calm);
        else machine.ChangeState(Mood.Calm);
        test.Step(20);

        // These two words recur from frame to frame; without them only the changes of state are
        // left.
        diary.Notes.RemoveAll(note => note is "owner" or "calm-update");
        Assert.Equal(expected, diary.Take());
    }

    private sealed class Owner(Probe diary) : Component
    {
        protected override void OnUpdate() => diary.Note("owner");

        private void Calm_Enter() => diary.Note("calm");
        private void Calm_Update() => diary.Note("calm-update");
        private void Calm_Exit() => diary.Note("calm-exit");
        private void Angry_Exit() => diary.Note("angry-exit");

        private IEnumerator<Wait> Angry_Enter()
        {
            diary.Note("angry");
            yield return Wait.Seconds(0.1f);
            diary.Note("roar");
        }
    }
}
