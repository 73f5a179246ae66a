/*
 * Checks logging in, the configuration sent at login, reports of session length and recovery from
 * a damaged database. The tests lean on Restart and on stopping the server to tell what is kept on
 * disk from what is only in memory. Where a test reads or alters the files, the server has to be
 * stopped first.
 */
using System.Globalization;

namespace Lumbrae.Backend.Tests;

public sealed class SessionTests : ServerTest
{
    [Fact]
    public async Task A_device_logs_in_after_a_restart_though_its_secret_was_never_stored()
    {
        var (player, other) = (await Register(), await Register());
        await player.Flush(Player.Line(50, 50));

        await Restart();
        var session = await player.Http.Post("session/", "{}");

        Assert.NotEqual(other.UserId, player.UserId);
        Assert.Equal((player.UserId, 50), ((int)session["user"]["id"]!, Player.Coins(session.Json)));
        Assert.Equal(
            (player.Token, player.Secret),
            ((string?)session["device"]["token"], (string?)session["device"]["secret"])
        );
        // This stops the server, so no request may follow. Finding the token shows that the search
        // can find stored text, which gives the missing secret its meaning.
        var stored = await StoredText();
        Assert.Contains(player.Token, stored);
        Assert.DoesNotContain(player.Secret, stored);
    }

    [Fact]
    public async Task The_configuration_has_the_forms_that_the_game_reads()
    {
        var session = await (await Register()).Http.Post("session/", "{}");
        // ToDictionary throws on a repeated name, and the casts throw unless names and values are
        // strings.
        var values = session["configuration"]
            .AsArray()
            .ToDictionary(entry => (string)entry!["name"]!, entry => (string)entry!["value"]!);

        // Eight slots, each a kind and two numbers; the last numbers of the slots must add up to
        // 100.
        Assert.Matches(@"^((coin|hint|wind)-\d+-\d+(,|$)){8}$", values["spin_wheel"]);
        Assert.Equal(
            100,
            values["spin_wheel"].Split(',').Sum(slot => int.Parse(slot.Split('-')[2], CultureInfo.InvariantCulture))
        );
        Assert.Matches(@"^(coin-\d+(,|$)){7}$", values["login_streak_v2"]);
        Assert.Matches(@"^friend-\d+,coin-\d+$", values["fb_invite"]);
        Assert.Matches(@"^coin-\d+$", values["watch_video"]);
    }

    /// <summary>
    /// 1710111600 is the clock's 2024-03-10 23:00 UTC in Unix seconds.
    /// </summary>
    [Fact]
    public async Task Anyone_may_ask_the_time() =>
        Assert.Equal("""{"server_time":1710111600}""", (await Stranger.Get("server/")).Text);

    [Fact]
    public async Task Only_its_own_device_reports_a_session_and_only_recent_sessions_are_kept()
    {
        var (player, other) = (await Register(), await Register());
        var report = $$"""{"session_id": {{player.SessionId}},"duration": 15000}""";

        Assert.Equal(200, (await player.Http.Post("duration/", report)).Status);
        Assert.Equal(403, (await other.Http.Post("duration/", report)).Status);

        // Twenty further logins push the first session out of those kept, and its own device is
        // then refused just as a foreign one is.
        for (var i = 0; i < 20; i++)
            await player.LogIn();
        Assert.Equal(403, (await player.Http.Post("duration/", report)).Status);
    }

    [Theory]
    [InlineData(0)] // The header: no longer a database.
    [InlineData(4096)] // A table's page: it still opens.
    public async Task A_damaged_database_is_set_aside_for_a_new_one(int offset)
    {
        var player = await Register();
        await Server.DisposeAsync();
        // Single also checks that a stopped server leaves exactly one file behind.
        var path = Assert.Single(Directory.GetFiles(DataFolder));
        var damaged = File.ReadAllBytes(path);
        damaged.AsSpan(offset, 100).Fill(0xFF);
        File.WriteAllBytes(path, damaged);

        await Restart();

        // The damaged file is kept byte for byte beside the new one. The new database does not
        // know the old device, hence the 401, but registers and books as usual.
        Assert.Equal(damaged, File.ReadAllBytes(path + ".damaged-1"));
        Assert.Contains("set aside", Assert.Single(Log));
        Assert.Equal(401, (await player.Http.Post("session/", "{}")).Status);
        Assert.Equal(50, await (await Register()).Flush(Player.Line(50, 50)));
    }
}
