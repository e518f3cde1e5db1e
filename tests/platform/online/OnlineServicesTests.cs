/*
 * Runs the online services against a loopback server, and the analytics file and link opener
 * against a temporary folder and a captured launch. Replies arrive in the background but reach
 * their callbacks only in Deliver, so most online tests await Answered and then deliver, which
 * Frame does in one step. The log is captured so that a test can demand silence or exactly one
 * line. The fixtures are built anew for each test case.
 */
using System.Diagnostics;
using System.Text.Json.Nodes;

namespace Mossgate.Tests;

public sealed class OnlineServicesTests : IDisposable
{
    private readonly LoopbackServer server = new();
    private readonly TempFolder folder = new();
    private readonly LogCapture log = new();

    public void Dispose()
    {
        log.Dispose();
        folder.Dispose();
        server.Dispose();
    }

    [Fact]
    public void With_no_address_there_is_no_backend_no_log_line_and_no_garbage()
    {
        using var online = OnlineServices.Create(new OnlineSettings(), folder.Path);
        // A first call before measuring keeps one-time allocations out of the count.
        online.Deliver();

        var before = GC.GetAllocatedBytesForCurrentThread();
        online.Deliver();
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());

        Assert.Null(online.Backend);
        Assert.Equal(200, online.RemoteSettings.GetInt("reward", 200));
        Assert.Empty(log.Lines);
        Assert.Empty(Directory.GetFiles(folder.Path));
    }

    [Fact]
    public async Task A_player_logs_in_writes_and_reads_back_with_replies_held_until_a_frame()
    {
        using var online = OnlineServices.Create(server.Settings(), folder.Path);
        var backend = online.Backend!;
        string? player = null;
        backend.LoginWithCustomId(id => player = id, Assert.Fail);
        // The reply is in once this completes, yet the callback must not have run: player stays
        // null until Deliver.
        await online.Answered;
        Assert.Null(player);
        online.Deliver();
        Assert.Equal(LoopbackServer.PlayerId, player);

        // The name holds non-ASCII text and quotes, to test encoding and escaping both ways. There
        // are two pairs because the server returns one object to a page, so the read must follow
        // the cursor to find both.
        var pairs = new Dictionary<string, string> { ["name"] = "苔门 \"fox\"", ["best"] = "12" };
        var written = 0;
        foreach (var (key, value) in pairs)
        {
            backend.WritePlayerData(key, value, () => written++, Assert.Fail);
            await Frame(online);
        }

        IReadOnlyDictionary<string, string>? read = null;
        backend.ReadPlayerData(player!, data => read = data, Assert.Fail);
        await Frame(online);
        Assert.Equal(2, written);
        Assert.Equal(pairs, read);
    }

    [Fact]
    public async Task A_device_login_carries_the_same_random_identifier_at_every_start()
    {
        // Each call is a fresh start of the services, with nothing but the data folder in common.
        // Earlier logins stay in the server's queue, so the last matching request is the one just
        // made.
        async Task<JsonNode> Login(string dataFolder, string? model)
        {
            using var online = OnlineServices.Create(server.Settings(), dataFolder);
            online.Backend!.LoginWithDevice(model, null, _ => { }, Assert.Fail);
            await Frame(online);
            var request = server.Requests.Last(request => request.Address.AbsolutePath.EndsWith("/device"));
            Assert.Contains("create=true", request.Address.Query);
            return JsonNode.Parse(request.Body)!;
        }

        var first = await Login(folder["one"], "Phone");
        var again = await Login(folder["one"], null);
        var other = await Login(folder["other"], null);

        // The identifier follows the folder: it survives a restart with another model given, and
        // differs in a second folder on the same machine. A null model is left out of vars.
        Assert.Equal((string?)first["id"], (string?)again["id"]);
        Assert.NotEqual((string?)first["id"], (string?)other["id"]);
        Assert.Equal("""{"title":"mossgate","model":"Phone"}""", first["vars"]!.ToJsonString());
        Assert.Equal("""{"title":"mossgate"}""", again["vars"]!.ToJsonString());
    }

    /// <summary>
    /// 500.0 counts because its value is whole. A fraction, a string, a number above the int limit
    /// of 2147483647 and one beyond the range of a double all give the caller's fallback of 200.
    /// </summary>
    [Theory]
    [InlineData("500", 500)]
    [InlineData("500.0", 500)]
    [InlineData("12.5", 200)]
    [InlineData("\"500\"", 200)]
    [InlineData("99999999999", 200)]
    [InlineData("1e400", 200)]
    public async Task A_remote_setting_counts_only_as_a_whole_number(string json, int expected)
    {
        server.RemoteSettings = $$"""{ "reward": {{json}} }""";
        using var online = OnlineServices.Create(server.Settings(), null);
        var seen = new List<int>();
        online.RemoteSettings.Updated += () => seen.Add(online.RemoteSettings.GetInt("reward", 200));

        await Frame(online);

        // One entry also shows that Updated is raised once, even when the value in it is refused.
        Assert.Equal([expected], seen);
    }

    /// <summary>
    /// Each trouble strikes the settings request and the login alike. The login must use only the
    /// callback that collects reports, and the settings must log one line and keep their fallback.
    /// </summary>
    [Theory]
    [InlineData("down")]
    [InlineData("slow")]
    [InlineData("garbage")]
    [InlineData("huge")]
    [InlineData("deep")]
    [InlineData("broken")]
    [InlineData("quotes the key")]
    public async Task A_bad_service_gives_one_short_report_and_changes_nothing(string trouble)
    {
        // Taken before the switch, because the address needs the listener's bound port, which is
        // gone once the server is disposed.
        var settings = server.Settings();
        switch (trouble)
        {
            // The fixture disposes the server again after the test, so its Dispose has to bear a
            // second call.
            case "down": server.Dispose(); break;
            case "slow": (server.Stalls, settings.TimeoutSeconds) = (true, 0.05f); break;
            case "garbage": server.Answer = (200, "<html>\0"); break;
            // Valid JSON with a usable setting, so a client that read all of it would raise
            // Updated and fail the test.
            case "huge": server.Answer = (200, $$"""{"reward":1,"padding":"{{new string('x', 4_000_000)}}"}"""); break;
            // Nested far deeper than the 64 levels that System.Text.Json reads by default; this
            // must end in a report and not in a crash.
            case "deep": server.Answer = (400, $$"""{"message":{{new string('[', 99_999)}}{{new string(']', 99_999)}}}"""); break;
            // The body alone would pass as settings; only the status tells that it must be
            // ignored.
            case "broken": server.Answer = (500, """{"reward":1}"""); break;
            default:
                // The message repeats the key and runs past 999 characters, so the report must
                // both leave the key out and be cut to 300 at most.
                server.Answer = (401, $$"""{"code":16,"message":"{{LoopbackServer.Key}}\n{{new string('x', 999)}}"}""");
                break;
        }

        using var online = OnlineServices.Create(settings, null);
        var reports = new List<string>();
        online.RemoteSettings.Updated += () => Assert.Fail("There was nothing to update");
        online.Backend!.LoginWithDevice(null, null, Assert.Fail, reports.Add, Assert.Fail);
        await Frame(online);

        var report = Assert.Single(reports);
        Assert.InRange(report.Length, 1, 300);
        Assert.DoesNotContain(LoopbackServer.Key, report);
        Assert.StartsWith("No remote settings: ", Assert.Single(log.Lines));
        Assert.Equal(200, online.RemoteSettings.GetInt("reward", 200));
    }

    [Fact]
    public async Task Neither_a_frame_nor_quitting_waits_for_a_stalled_service()
    {
        server.Stalls = true;
        var online = OnlineServices.Create(server.Settings(), null);
        online.Backend!.LoginWithCustomId(Assert.Fail, Assert.Fail);

        online.Deliver();
        Assert.False(online.Answered.IsCompleted);

        online.Dispose();
        // Answered has to complete after Dispose for this to return, and the delivery that follows
        // must call neither login callback.
        await Frame(online);
        Assert.Empty(log.Lines);
    }

    [Fact]
    public void Each_analytics_event_is_one_line_of_json()
    {
        var analytics = new AnalyticsFile(folder.Path);
        // The line break in the name must be written escaped; written raw, it would split the
        // entry and neither half would parse.
        analytics.Send("failed: \"two\"\nlines");
        analytics.Send("levelEnded", ("Coins", 12), ("Message", "won"));

        var events = File.ReadAllLines(folder[AnalyticsFile.FileName]).Select(line => JsonNode.Parse(line)!).ToList();
        Assert.Equal(["failed: \"two\"\nlines", "levelEnded"], events.Select(entry => (string?)entry["event"]));
        Assert.Equal("""{"Coins":12,"Message":"won"}""", events[1]["parameters"]!.ToJsonString());
    }

    /// <summary>
    /// A null argument means that no process is started. The space is escaped, while the shell
    /// characters pass unchanged, since the address travels in the argument list without a shell.
    /// </summary>
    [Theory]
    [InlineData("market://details?id=games.Mossgate", "market://details?id=games.Mossgate")]
    [InlineData("https://example.com/a b;$(c)", "https://example.com/a%20b;$(c)")]
    [InlineData("http://example.com", null)]
    [InlineData("file:///bin/sh", null)]
    [InlineData("--help", null)]
    [InlineData("", null)]
    public void Only_secure_and_store_links_reach_the_opener_and_as_one_argument(string address, string? argument)
    {
        ProcessStartInfo? started = null;
        new SystemLinkOpener(start => started = start).Open(address);

        Assert.Equal(argument, started?.ArgumentList[^1]);
        Assert.False(started is { UseShellExecute: true });
        Assert.Empty(log.Errors);
    }

    /// <summary>
    /// Stands for one frame once the replies are in. Delivering first would leave a reply that
    /// arrives during the wait undelivered.
    /// </summary>
    private static async Task Frame(OnlineServices online)
    {
        await online.Answered;
        online.Deliver();
    }
}
