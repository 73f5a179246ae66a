using System.Runtime.Serialization;

namespace Lumbrae.Game.Data;

/// <summary>Objects as MS-NRBF streams. Only types marked <see cref="SerializableAttribute"/> take part.</summary>
public static class Nrbf
{
    public static byte[] Write(object root) => new NrbfWriter().Write(root);

    /// <summary>Creates only the types that <typeparamref name="T"/> declares, whatever the stream names.</summary>
    /// <exception cref="SerializationException">The bytes are not a stream of that type.</exception>
    public static T Read<T>(byte[] stream) => new NrbfReader(stream, []).Read<T>();

    /// <summary>A deep copy. Unlike a file, our own stream may also name subtypes: those that were just written.</summary>
    public static T Clone<T>(T source)
        where T : notnull
    {
        var writer = new NrbfWriter();
        var stream = writer.Write(source);
        return new NrbfReader(stream, writer.Types).Read<T>();
    }

    public static bool IsSerializable(Type type) =>
        type.IsArray || type.IsEnum || type.IsDefined(typeof(SerializableAttribute), inherit: false);
}
