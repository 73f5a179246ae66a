namespace Lumbrae.Game.Shell;

/// <summary>The stored way to the gift for extra words. It outlives rounds and restarts.</summary>
public static class ExtraWordsGift
{
    public const string prefsKeyExtraWordsCount = "extra-words-count";

    /// <summary>The count at which the bar is full; the next word earns the gift.</summary>
    public const int Goal = 15;

    private const string WaitingKey = "extra-words-gift";

    public static int Count
    {
        get => Math.Clamp(Preferences.GetInt(prefsKeyExtraWordsCount), 0, Goal);
        private set => Preferences.SetInt(prefsKeyExtraWordsCount, value);
    }

    /// <summary>A gift has been earned and not yet collected.</summary>
    public static bool IsWaiting
    {
        get => Preferences.GetInt(WaitingKey) == 1;
        set => Preferences.SetInt(WaitingKey, value ? 1 : 0);
    }

    /// <summary>Counts a found word. A full bar waits until the last gift has been collected.</summary>
    public static void CountWord()
    {
        if (Count < Goal)
            Count++;
        else if (!IsWaiting)
            (IsWaiting, Count) = (true, 0);
    }
}
