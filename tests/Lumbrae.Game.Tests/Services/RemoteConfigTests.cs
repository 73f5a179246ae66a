/*
 * Checks how fetched settings reach FirebaseRemoteManage: which values are accepted, and what
 * happens when the fetch succeeds, is throttled or fails. The first test puts raw strings into the
 * settings before the game starts. The second swaps in SlowConfig, whose fetch stays pending until
 * the test completes it, so the state before and after can be compared.
 */
namespace Lumbrae.Game.Tests.Services;

public class RemoteConfigTests
{
    [Theory]
    [InlineData("30", 30, 30)]
    [InlineData(null, 90, 7200)]
    [InlineData("0", 90, 7200)]
    [InlineData("abc", 90, 7200)]
    public void A_value_that_is_missing_zero_or_no_number_gives_the_default(string? value, int cap, int refill)
    {
        using var game = TestGame.Start(prepare: game =>
        {
            // Both keys get the same string; a null leaves them both absent, which is the missing
            // case.
            if (value is not null)
                game.Settings.RemoteConfig["interstitialCap"] = game.Settings.RemoteConfig["AddSpinEndTime"] = value;
        });

        Assert.Equal((cap, refill), (FirebaseRemoteManage.interstitialCap, FirebaseRemoteManage.add_spin_end_time));
    }

    [Theory]
    [InlineData(FetchStatus.Success, "title: Push messages")]
    [InlineData(FetchStatus.Throttled, "firebase: Fetch throttled until 2026-03-15 00:00:00Z")]
    [InlineData(FetchStatus.Failed, "firebase: Fetch failed for unknown reason")]
    public void Every_fetch_ends_by_removing_the_banner_but_only_a_good_one_is_applied(
        FetchStatus status,
        string logged
    )
    {
        var config = new SlowConfig(status);
        using var game = TestGame.Start(
            debug: true,
            prepare: game => game.ChangeServices = services => services with { RemoteConfig = config }
        );
        // The fetch is still pending here, and the banner stays up until it ends.
        Assert.True(game.SeesBanner);

        // The task completes normally for each status; the game has to learn of a failure from
        // LastFetchStatus.
        config.Fetch.SetResult();
        game.Step();

        var applied = status == FetchStatus.Success;
        Assert.False(game.SeesBanner);
        Assert.Contains(logged, game.Host.Log);
        // SlowConfig offers 3600 whatever the status, so 7200 shows that the offered value was
        // ignored.
        Assert.Equal(applied ? 3600 : 7200, FirebaseRemoteManage.AddEndTimeToSpin());
        // This matches a whole log entry, so the line must end right after the label, without the
        // token.
        Assert.Equal(applied, game.Host.Log.Contains("Received Registration Token:: "));
        Assert.DoesNotContain(game.Host.Log, line => line.Contains("local-push-token", StringComparison.Ordinal));
    }

    private sealed class SlowConfig(FetchStatus status) : IRemoteConfig
    {
        public TaskCompletionSource Fetch { get; } = new();
        public FetchStatus LastFetchStatus => status;
        public DateTime ThrottledUntil => new(2026, 3, 15);

        public Task FetchAsync() => Fetch.Task;

        public void Activate() { }

        public string? GetValue(string key) => key == "AddSpinEndTime" ? "3600" : null;
    }
}
