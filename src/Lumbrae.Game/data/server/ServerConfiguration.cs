namespace Lumbrae.Game.Data;

/// <summary>
/// Reads the server's configuration entries, such as "coin-50-40,hint-1-60", into the player's record. An entry is
/// taken whole or not at all: one whose items are malformed, too many or out of range leaves what the game had.
/// </summary>
internal static class ServerConfiguration
{
    /// <summary>Takes the entries, and writes the save file once if they gave the prize wheel new slots.</summary>
    public static void ApplyAll(List<LoginConfiguration> entries)
    {
        var wheelChanged = false;
        foreach (var entry in entries)
            wheelChanged |= Apply(entry);
        if (wheelChanged)
            SaveLoad.saveGameState();
    }

    /// <summary>True when the entry gave the prize wheel new slots.</summary>
    private static bool Apply(LoginConfiguration entry)
    {
        switch (entry.name)
        {
            case "login_streak_v2" when ItemsOf(entry, numbers: 1, ServerBounds.ItemsPerEntry) is { } days:
                if (days.Exists(day => day.Amount > ServerBounds.LargestAmount))
                {
                    Log.Warning("Kept the login streak that the game had: a day's coins are out of range.");
                    break;
                }
                User.login_streak_name = [.. days.Select(day => day.Word)];
                User.login_streak_value = [.. days.Select(day => day.Amount)];
                User.login_streak_group = entry.group;
                break;
            case "spin_wheel" when ItemsOf(entry, numbers: 2, WheelSlots.Most) is { } slots:
                return TakeWheel(slots, entry.group);
            case "fb_invite" when ItemsOf(entry, numbers: 1, ServerBounds.ItemsPerEntry) is [var first, var second, ..]:
                User.fb_invite_condition = (first.Word == "friend" ? first : second).Amount;
                User.fb_invite_reward = (first.Word == User.Coin ? first : second).Amount;
                break;
            case "watch_video" when ItemsOf(entry, numbers: 1, ServerBounds.ItemsPerEntry) is [var reward, ..]:
                User.watch_video_reward = reward.Amount;
                break;
        }
        return false;
    }

    private static bool TakeWheel(List<Item> slots, string? group)
    {
        string[] names = [.. slots.Select(slot => slot.Word)];
        int[] values = [.. slots.Select(slot => slot.Amount)];
        int[] percentages = [.. slots.Select(slot => slot.Percentage)];
        if (WheelSlots.FaultOf(names, values, percentages) is { } fault)
        {
            Log.Warning($"Kept the prize wheel that the game had: {fault}.");
            return false;
        }
        var saved = SaveLoad.Record;
        saved.spin_wheel_slot_name = User.spin_wheel_slot_name = names;
        saved.spin_wheel_slot_value = User.spin_wheel_slot_value = values;
        saved.spin_wheel_slot_percentage = User.spin_wheel_slot_percentage = percentages;
        User.spin_wheel_group = group;
        return true;
    }

    /// <summary>Null, and logged, when an item is malformed, a name is long, or there are more items than that.</summary>
    private static List<Item>? ItemsOf(LoginConfiguration entry, int numbers, int most)
    {
        var value = entry.value ?? "";
        // Counted before anything is split, since the value may be as long as a reply.
        if (!ServerBounds.Fits(value.AsSpan().Count(',') + 1, most, $"the items of {entry.name}"))
            return null;
        List<Item> items = [];
        foreach (var text in value.Split(','))
        {
            var parts = text.Split('-', StringSplitOptions.TrimEntries);
            if (
                parts.Length != numbers + 1
                || parts[0].Length > ServerBounds.LongestName
                || Digits.Parse(parts[1]) is not { } amount
                || (numbers > 1 ? Digits.Parse(parts[2]) : 0) is not { } percentage
            )
            {
                Log.Warning($"Kept the {entry.name} that the game had: its item \"{LogText.Of(text)}\" is malformed.");
                return null;
            }
            items.Add(new(parts[0], amount, percentage));
        }
        return items;
    }

    private sealed record Item(string Word, int Amount, int Percentage);
}
