namespace Lumbrae.Game.Shell;

/// <summary>Marks a node as showing a day's progress; it has no behaviour.</summary>
public sealed class DailyProgress : Component;
