using System.Text.Json.Serialization;

namespace Lumbrae.Game.Data;

/// <summary>An ordinary ledger line; its id is 0, or that of the server credit that it books.</summary>
public sealed class TransactionWithIDJson
{
    public int id;
    public string? reason;
    public string? name;
    public int amount;
    public int hints;
    public int winds;
    public string? timestamp;
    public int puzzle;
    public int level;
    public int category;

    /// <summary>The balance afterwards.</summary>
    public int resource;
    public string? lang;
    public string? type;
}

/// <summary>A ledger line of the prize wheel, the daily reward or the developer tools.</summary>
public sealed class TransactionJson
{
    public string? reason;
    public string? name;
    public int amount;
    public int hint;
    public int wind;
    public string? timestamp;
    public int level;
    public int puzzle;
    public int category;

    /// <summary>The balance afterwards.</summary>
    public int resource;
    public string? lang;
}

/// <summary>An item that the server holds for the player.</summary>
public sealed class SyncData
{
    [JsonRequired]
    public int id;
    public string? name;
    public int amount;
    public List<LoginResources>? resources;
    public string? reason;
    public string? timestamp;
    public string? level;
    public string? puzzle;

    /// <summary>What is credited; only "coin" counts.</summary>
    public string? resource;
    public string? lang;
    public bool commited;
}

/// <summary>The server's record of the last daily reward.</summary>
public sealed class LastDailyData
{
    public int id;
    public string? name;
    public int amount;
    public LoginResources? resources;
    public string? reason;
    public string? timestamp;
    public string? level;
    public string? resource;
    public string? puzzle;
    public string? lang;
    public bool committed;
}
