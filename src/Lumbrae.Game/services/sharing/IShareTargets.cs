namespace Lumbrae.Game.Services;

/// <summary>The other applications that can be handed a text, known by their package names.</summary>
public interface IShareTargets
{
    bool IsInstalled(string package);

    /// <summary>False when the application would not take it.</summary>
    bool Send(string package, string subject, string body);
}
