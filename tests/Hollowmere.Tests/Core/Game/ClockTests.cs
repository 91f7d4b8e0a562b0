/*
 * Exercises the game's sense of time: anchoring to the Date header of an HTTP answer, daily and
 * weekly resets, and the local weekday that picks dungeon rotations. The anchoring tests start
 * loopback listeners through Serve and put their addresses into the AnchorUrls setting before
 * Start. They then step the game until GameTime reports an anchor, because the answer arrives
 * while the game is already running. The other tests set or move the fake device clock directly.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;
using Hollowmere.Core;
using Hollowmere.Data;

namespace Hollowmere.Tests;

public sealed class ClockTests
{
    [Fact]
    public void The_clock_anchors_on_the_first_server_that_tells_the_time_and_then_ignores_the_device()
    {
        using var silent = Serve("HTTP/1.1 204 No Content");
        using var garbled = Serve("HTTP/1.1 200 OK\r\nDate: soon");
        // The error status does not matter, since its Date header is well formed; the 204 carries
        // no date and "soon" does not parse.
        using var failing = Serve("HTTP/1.1 503 Busy\r\nDate: Fri, 04 Oct 2024 10:00:00 GMT");
        using var game = TestGame.WithoutTables();
        var urls = new[] { silent, garbled, failing }.Select(server => $"\"http://{server.LocalEndpoint}/\"");
        game.Settings = $$"""{ "AnchorUrls": ["nonsense", {{string.Join(',', urls)}}] }""";

        game.Start();
        Assert.False(GameTime.IsAnchored);
        Assert.True(SpinWait.SpinUntil(() => game.Step().IsRunning && GameTime.IsAnchored, TimeSpan.FromSeconds(30)));
        // Moving the device clock after anchoring must not show: three seconds of play lead to
        // 10:00:03, not to a date 400 days on.
        game.Clock.Now += TimeSpan.FromDays(400);
        game.Run(3);

        Assert.Equal(new DateTime(2024, 10, 4, 10, 0, 3, DateTimeKind.Utc), GameTime.UtcNow, TimeSpan.FromMilliseconds(1));
        // 4 October 2024 is 20,000 days after 1 January 1970, so the day number follows the anchor
        // as well.
        Assert.Equal(20_000, game.Data.GetCurrentUtcDay());
    }

    /// <summary>
    /// The first three dates are well formed but far from the present, and the fourth is no date at
    /// all, so a parse check alone would not pass.
    /// </summary>
    [Theory]
    [InlineData("Fri, 31 Dec 9999 23:59:59 GMT")]
    [InlineData("Mon, 01 Jan 0001 00:00:00 GMT")]
    [InlineData("Thu, 01 Jan 1970 00:00:00 GMT")]
    [InlineData("Tue, 32 Foo 2024 25:61:00 GMT")]
    public void An_answer_that_cannot_be_the_time_now_is_passed_over_for_the_next_server(string date)
    {
        using var absurd = Serve($"HTTP/1.1 200 OK\r\nDate: {date}");
        using var sound = Serve("HTTP/1.1 200 OK\r\nDate: Fri, 04 Oct 2024 10:00:00 GMT");
        using var game = TestGame.WithoutTables();
        game.Settings = $$"""{ "AnchorUrls": ["http://{{absurd.LocalEndpoint}}/", "http://{{sound.LocalEndpoint}}/"] }""";

        game.Start();
        Assert.True(SpinWait.SpinUntil(() => game.Step().IsRunning && GameTime.IsAnchored, TimeSpan.FromSeconds(30)));
        var anchoredAt = GameTime.UtcNow;
        game.Run(3);

        Assert.Equal(new DateTime(2024, 10, 4, 10, 0, 0, DateTimeKind.Utc), anchoredAt, TimeSpan.FromSeconds(1));
        Assert.Equal(anchoredAt.AddSeconds(3), GameTime.UtcNow, TimeSpan.FromMilliseconds(1));
    }

    [Fact]
    public void Daily_counters_reset_on_a_new_utc_day_but_not_when_the_clock_is_set_back()
    {
        using var game = TestGame.WithoutTables().Start();
        (int, int, int) Counters()
        {
            game.Data.EnsureAdDailyReset();
            return (game.Data.GetShopDailyPurchasedCount("Bread"), game.Data.GetDungeonDailyCount("Vault"),
                game.Save.EnergyAdClaimCountToday);
        }

        game.Data.AddShopDailyPurchase("Bread", 2);
        game.Data.AddShopDailyPurchase("Bread", 3);
        game.Data.AddDungeonDailyCount("Vault", 1);
        // The reset runs before the ad count is set, because a first reset coming later would
        // clear the 4.
        game.Data.EnsureAdDailyReset();
        game.Save.EnergyAdClaimCountToday = 4;

        game.QuitAndRestart(TimeSpan.FromDays(-1));
        Assert.Equal((5, 1, 4), Counters());
        // One day back and then two forward put the clock one day past the start, which is a new
        // UTC day.
        game.Clock.Now += TimeSpan.FromDays(2);
        Assert.Equal((0, 0, 0), Counters());
    }

    /// <summary>
    /// Week 0 begins on Monday 5 January 1970 at midnight UTC. The minute before it belongs to week
    /// -1, so the division has to round down rather than towards zero.
    /// </summary>
    [Theory]
    [InlineData("1970-01-04T23:59:00Z", -1, 1)]
    [InlineData("1970-01-05T00:00:00Z", 0, 7 * 24 * 60)]
    [InlineData("1970-01-12T00:01:00Z", 1, 7 * 24 * 60 - 1)]
    public void Weeks_start_on_monday(string now, int week, int minutesLeft)
    {
        using var game = TestGame.WithoutTables();
        game.Clock.Now = DateTimeOffset.Parse(now);
        game.Start();

        Assert.Equal((week, minutesLeft), (game.Data.GetCurrentWeekIndex(), game.Data.GetTimeUntilWeeklyReset().TotalMinutes));
    }

    [Fact]
    public void The_dungeon_rotation_follows_the_local_calendar()
    {
        using var game = TestGame.WithoutTables()
            .With<DungeonRotationData>("DungeonStringId,DayOfWeek,BonusItem\nQuarry,Wed,Ore\nQuarry,Thu,Amber\nVault,Thu,Gold");
        // 16:00 UTC on this Wednesday is 01:00 on Thursday at nine hours east, so Quarry offers
        // Amber and not Ore.
        game.Clock.Now = DateTimeOffset.Parse("2026-03-04T16:00:00Z");
        game.Clock.Zone = TimeZoneInfo.CreateCustomTimeZone("East", TimeSpan.FromHours(9), null, null);

        Assert.Equal("Amber", Assert.Single(game.Start().Data.GetTodayRotations("Quarry")).BonusItem);
    }

    private static TcpListener Serve(string head)
    {
        // Port 0 lets the system choose a free port, which callers read back from LocalEndpoint.
        var server = new TcpListener(IPAddress.Loopback, 0);
        server.Start();
        // Answers a single connection in the background, then closes it. The head must come
        // without a final line break, as one is added here.
        _ = Task.Run(async () =>
        {
            using var client = await server.AcceptSocketAsync();
            await client.ReceiveAsync(new byte[1024]);
            await client.SendAsync(Encoding.ASCII.GetBytes(head + "\r\nConnection: close\r\n\r\n"));
        });
        return server;
    }
}
