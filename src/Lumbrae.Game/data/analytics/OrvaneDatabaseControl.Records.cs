namespace Lumbrae.Game.Data;

public sealed partial class OrvaneDatabaseControl
{
    /// <summary>Names the row that a record replaces on the server.</summary>
    public sealed class Query
    {
        public int user_id;
        public string? language;
    }

    /// <summary>Counts of spins and rewarded videos.</summary>
    public sealed class AnalyticsData
    {
        public int user_id;
        public int spinCount;
        public int videoCount;
        public string? language;
        public string? level;
        public Query query = new();
    }

    /// <summary>The player, and where the installation came from.</summary>
    public sealed class AnalyticsUser
    {
        public int user_id;
        public string? language;
        public string? af_status;
        public string? install_network;
        public string? campaign;
    }

    /// <summary>A finished level.</summary>
    public sealed class AnalyticsUserProgress
    {
        public int user_id;
        public string? language;
        public int level;
        public int puzzle;
        public long totalCoin;
        public Query query = new();
    }

    /// <summary>A change of a balance.</summary>
    public sealed class AnalyticsTransactionData
    {
        public int user_id;
        public string? language;
        public int amount;
        public int level;
        public int puzzle;
        public int resource;
        public string? amount_type;
        public string? reason;
        public int totalEarn;
        public int totalPayment;
        public string? appVersion;
        public int wind_booster;
        public int hints_booster;
        public string? type;
        public string? totalHint;
        public string? totalWind;
    }
}
