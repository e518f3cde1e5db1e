namespace Mossgate.Tests;

public sealed class BackendLoginTests
{
    [Theory]
    [InlineData("device", "fault", "LoginException-Android: The key can't be encoded", 0)]
    [InlineData("custom", "fault", "LoginException-Android: The key can't be encoded", 0)]
    [InlineData("device", "throw", "LoginException-Android: No title is set", 0)]
    [InlineData("device", "refused", "", 2)]
    public void A_login_that_cannot_be_made_is_counted_and_one_that_is_refused_is_logged(
        string login, string trouble, string events, int errors)
    {
        using var game = HeadlessGame.AtMenu();
        var (backend, analytics) = (new TroubledBackend(trouble), new AnalyticsDiary());
        (game.Scene.Online.Backend, game.Scene.Online.Analytics) = (backend, analytics);

        if (login == "device") BackendManager.Me.AndroidLogin();
        else BackendManager.Me.DesktopLogin();
        // Answer is still null when the login call itself threw, so there is nothing to fire in
        // that case.
        backend.Answer?.Invoke();
        game.Wait(1);

        // Joining the events also catches a surplus one, since a second entry would lengthen the
        // string.
        Assert.Equal(events, string.Join(" ", analytics.Events));
        Assert.Equal(errors, game.Errors.Count);
        Assert.False(BackendManager.Me.IsLoggedIn);
    }

    /// <summary>Answers a login as told, in the frame after it is asked.</summary>
    private sealed class TroubledBackend(string trouble) : IBackend
    {
        public Action? Answer { get; private set; }

        public void LoginWithDevice(string? model, string? operatingSystem, Action<string> onSuccess, Action<string> onFailure,
            Action<string>? onFault = null) => LoginWithCustomId(onSuccess, onFailure, onFault);

        /// <summary>
        /// The throw arm runs while the switch is being evaluated, so the exception leaves this
        /// call and Answer stays unset. The other arms only build a callback for the test to
        /// invoke.
        /// </summary>
        public void LoginWithCustomId(Action<string> onSuccess, Action<string> onFailure, Action<string>? onFault = null) =>
            Answer = trouble switch
            {
                "fault" => () => onFault!("The key can't be encoded"),
                "throw" => throw new InvalidOperationException("No title is set"),
                _ => () => onFailure("Refused"),
            };

        /// <summary>
        /// No case here logs in successfully, so a read or write of player data fails the test.
        /// </summary>
        public void ReadPlayerData(
            string playerId, Action<IReadOnlyDictionary<string, string>> onSuccess, Action<string> onFailure) =>
            Assert.Fail("Nobody is logged in");

        public void WritePlayerData(string key, string value, Action onSuccess, Action<string> onFailure) =>
            Assert.Fail("Nobody is logged in");
    }

    private sealed class AnalyticsDiary : IAnalytics
    {
        public List<string> Events { get; } = [];

        public void Send(string eventName, params ReadOnlySpan<(string Name, object? Value)> parameters)
        {
            // One entry per parameter: the text is kept for Message, and any other parameter
            // leaves a blank that breaks the comparison.
            foreach (var (name, value) in parameters) Events.Add($"{eventName}: {(name == "Message" ? value : "")}");
        }
    }
}
