namespace Lumbrae.Engine;

/// <summary>Keeps credentials where they cannot be read in the clear. Its failures are logged, never thrown.</summary>
public interface ISecretStore
{
    /// <summary>Null when nothing is stored under the name, or what is stored cannot be read.</summary>
    string? Get(string name);

    void Set(string name, string secret);

    void Remove(string name);
}
