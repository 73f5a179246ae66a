namespace Lumbrae.Game.Core;

// PLACEHOLDER
public static class CorePlaceholder { }
