/*
 * Rebuilds objects from an MS-NRBF stream in two stages. NrbfDecoder first parses the bytes into
 * records, then Convert walks these from the root, guided by the declared types. ReadArray and
 * ReadClass call Convert again for elements and fields, while made, keyed by record id, turns
 * repeated references into one shared object.
 */
using System.Collections;
using System.Formats.Nrbf;
using System.Runtime.CompilerServices;
using System.Runtime.Serialization;

namespace Lumbrae.Game.Data;

/// <summary>
/// Decodes a stream as plain data and pours it into the declared types. A name in the stream is only ever compared
/// with a declared or trusted type; it is never resolved.
/// </summary>
internal sealed class NrbfReader(byte[] stream, HashSet<Type> trusted)
{
    private readonly Dictionary<SerializationRecordId, object> made = [];

    public T Read<T>()
    {
        // Bad casts, missing members, duplicate map keys and decoder errors all surface as
        // SerializationException, so callers have one type to catch.
        try
        {
            return (T)Convert(NrbfDecoder.Decode(new MemoryStream(stream)), typeof(T))!;
        }
        catch (Exception error) when (error is not SerializationException)
        {
            throw new SerializationException($"This is not a stream of {typeof(T).Name}: {error.Message}", error);
        }
    }

    private static SerializationException Mismatch(Type type) => new($"The stream holds no {type.Name} here.");

    private object? Convert(object? stored, Type declared)
    {
        // Nesting in the stream drives this recursion. The check throws an exception that Read can
        // wrap, whereas a real stack overflow would end the process.
        RuntimeHelpers.EnsureSufficientExecutionStack();
        var type = Nullable.GetUnderlyingType(declared) ?? declared;
        var value = stored switch
        {
            SerializationRecord record when made.TryGetValue(record.Id, out var known) => known,
            PrimitiveTypeRecord primitive => primitive.Value,
            ArrayRecord array => ReadArray(array, type),
            ClassRecord record => ReadClass(record, type),
            _ => stored,
        };
        // Null passes for a reference type or a Nullable: int? unwraps to int, so type and
        // declared differ, while a plain int is refused. Objects found in made are checked here
        // too.
        return (value is null ? !declared.IsValueType || type != declared : type.IsInstanceOfType(value))
            ? value
            : throw Mismatch(type);
    }

    private Array ReadArray(ArrayRecord record, Type type)
    {
        // Every element takes at least a byte, so a longer array is a lie that would only fill the memory.
        if (record.Rank != 1 || record.Lengths[0] > stream.Length)
            throw Mismatch(type);
        // A member declared as, say, object gives no array type, so a trusted one or object[] is
        // used, and Convert then checks that it fits.
        if (!type.IsArray)
            type = trusted.FirstOrDefault(record.TypeNameMatches) ?? typeof(object[]);
        if (record is not SZArrayRecord<SerializationRecord> objects)
            return Remember(record, record.GetArray(type));
        // The writer stores class arrays as object arrays, so each element is checked against the
        // element type by itself.
        var (stored, element) = (objects.GetArray(), type.GetElementType()!);
        var array = Remember(record, Array.CreateInstance(element, stored.Length));
        for (var i = 0; i < stored.Length; i++)
            array.SetValue(Convert(stored[i], element), i);
        return array;
    }

    private object ReadClass(ClassRecord record, Type declared)
    {
        var type = trusted.Prepend(declared).FirstOrDefault(record.TypeNameMatches) ?? throw Mismatch(declared);
        if (NrbfLayout.IsList(type))
        {
            var list = Remember(record, (IList)Activator.CreateInstance(type)!);
            // The stored array may be longer than the list: with four slots and a size of 3, the
            // last slot is dropped.
            foreach (var item in ItemsOf(record, NrbfLayout.ListItems, type).Take(record.GetInt32(NrbfLayout.ListSize)))
                list.Add(item);
            return list;
        }
        if (NrbfLayout.IsMap(type))
        {
            var map = Remember(record, (IDictionary)Activator.CreateInstance(type)!);
            var pairType = NrbfLayout.ItemOf(type);
            foreach (var pair in ItemsOf(record, NrbfLayout.MapPairs, type))
                map.Add(pairType.GetProperty("Key")!.GetValue(pair)!, pairType.GetProperty("Value")!.GetValue(pair));
            return map;
        }
        // No constructor or field initializer runs, so each stored field must be in the stream; a
        // missing one throws. A struct is filled inside its box.
        var value = Remember(record, RuntimeHelpers.GetUninitializedObject(type));
        foreach (var (name, field) in NrbfLayout.Fields(type))
            field.SetValue(value, Convert(record.GetRawValue(name), field.FieldType));
        return value;
    }

    private IEnumerable<object?> ItemsOf(ClassRecord record, string member, Type collection) =>
        ((Array)Convert(record.GetRawValue(member), NrbfLayout.ItemOf(collection).MakeArrayType())!).Cast<object?>();

    // Before its contents are read, so that a cycle finds it.
    private T Remember<T>(SerializationRecord record, T value)
        where T : notnull
    {
        made[record.Id] = value;
        return value;
    }
}
