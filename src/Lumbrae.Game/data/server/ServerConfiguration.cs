namespace Lumbrae.Game.Data;

/// <summary>Reads the server's configuration entries, such as "coin-50-40,hint-1-60", into the player's record.</summary>
internal static class ServerConfiguration
{
    public static void Apply(LoginConfiguration entry)
    {
        switch (entry.name)
        {
            case "login_streak_v2" when ItemsOf(entry, numbers: 1) is { Count: > 0 } days:
                User.login_streak_name = [.. days.Select(day => day.Word)];
                User.login_streak_value = [.. days.Select(day => day.Amount)];
                User.login_streak_group = entry.group;
                break;
            case "spin_wheel" when ItemsOf(entry, numbers: 2) is { Count: > 0 } slots:
                var saved = SaveLoad.Record;
                saved.spin_wheel_slot_name = User.spin_wheel_slot_name = [.. slots.Select(slot => slot.Word)];
                saved.spin_wheel_slot_value = User.spin_wheel_slot_value = [.. slots.Select(slot => slot.Amount)];
                saved.spin_wheel_slot_percentage = User.spin_wheel_slot_percentage = [
                    .. slots.Select(slot => slot.Percentage),
                ];
                User.spin_wheel_group = entry.group;
                SaveLoad.saveGameState();
                break;
            case "fb_invite" when ItemsOf(entry, numbers: 1) is [var first, var second, ..]:
                User.fb_invite_condition = (first.Word == "friend" ? first : second).Amount;
                User.fb_invite_reward = (first.Word == User.Coin ? first : second).Amount;
                break;
            case "watch_video" when ItemsOf(entry, numbers: 1) is [var reward, ..]:
                User.watch_video_reward = reward.Amount;
                break;
        }
    }

    private static List<Item> ItemsOf(LoginConfiguration entry, int numbers)
    {
        List<Item> items = [];
        foreach (var text in (entry.value ?? "").Split(','))
        {
            var parts = text.Split('-', StringSplitOptions.TrimEntries);
            if (
                parts.Length == numbers + 1
                && Digits.Parse(parts[1]) is { } amount
                && (numbers > 1 ? Digits.Parse(parts[2]) : 0) is { } percentage and <= 100
            )
                items.Add(new(parts[0], amount, percentage));
            else
                Log.Warning($"Skipped the malformed item \"{LogText.Of(text)}\" of {entry.name}.");
        }
        return items;
    }

    private sealed record Item(string Word, int Amount, int Percentage);
}
