/*
 * Serializes an object graph to MS-NRBF bytes, breadth first. Write queues the root, and
 * WriteRecord then empties the queue, writing one array or class at a time. When a member or
 * element points to another object, WriteValue writes only a reference, and IdOf queues that
 * object on first sight. Objects and libraries as well as strings draw ids from nextId, so an id
 * is unique within the stream. NrbfLayout decides which members are stored, so that NrbfReader
 * finds them again.
 */
using System.Collections;
using System.Formats.Nrbf;
using System.Reflection;
using System.Runtime.Serialization;

namespace Lumbrae.Game.Data;

/// <summary>Writes one object graph. Every class and array is a record of its own, which others refer to by id.</summary>
internal sealed class NrbfWriter
{
    private const int RootId = 1;

    private readonly BinaryWriter output = new(new MemoryStream());
    /// <summary>
    /// Compares by identity, so two equal but separate objects keep separate records, and a cycle
    /// ends at an id already given.
    /// </summary>
    private readonly Dictionary<object, int> ids = new(ReferenceEqualityComparer.Instance);
    private readonly Dictionary<Assembly, int> libraries = [];
    private readonly Queue<object> unwritten = [];
    private int nextId = RootId;

    /// <summary>
    /// The numeric values go into the stream as bytes 0, 1 and 2, so the order of the members is
    /// part of the format.
    /// </summary>
    private enum BinaryType : byte
    {
        Primitive,
        String,
        Object,
    }

    /// <summary>The types of the classes and arrays written so far.</summary>
    public HashSet<Type> Types { get; } = [];

    public byte[] Write(object root)
    {
        Begin(
            SerializationRecordType.SerializedStreamHeader,
            RootId, /* no header */
            -1, /* version */
            1,
            0
        );
        // This must be the first id handed out, since the header has already named RootId as the
        // root.
        IdOf(root);
        // Writing a record may queue more objects. As nothing recurses, a long chain of objects
        // needs no deeper stack.
        while (unwritten.TryDequeue(out var next))
            WriteRecord(next);
        Begin(SerializationRecordType.MessageEnd);
        return ((MemoryStream)output.BaseStream).ToArray();
    }

    private static Member[] MembersOf(object value)
    {
        var type = value.GetType();
        if (NrbfLayout.IsList(type))
        {
            var items = ItemsOf((ICollection)value);
            return
            [
                new(NrbfLayout.ListItems, typeof(object), items),
                new(NrbfLayout.ListSize, typeof(int), items.Length),
            ];
        }
        if (NrbfLayout.IsMap(type))
            return [new(NrbfLayout.MapPairs, typeof(object), ItemsOf((ICollection)value))];
        return
        [
            .. NrbfLayout.Fields(type).Select(at => new Member(at.Name, at.Field.FieldType, at.Field.GetValue(value))),
        ];
    }

    /// <summary>
    /// The copy has exactly Count elements, so a list's stored size equals its array's length. The
    /// new array is queued as a record of its own.
    /// </summary>
    private static Array ItemsOf(ICollection collection)
    {
        var items = Array.CreateInstance(NrbfLayout.ItemOf(collection.GetType()), collection.Count);
        collection.CopyTo(items, 0);
        return items;
    }

    private static BinaryType KindOf(Type type) =>
        NrbfPrimitive.Of(type) is not null ? BinaryType.Primitive
        : type == typeof(string) ? BinaryType.String
        : BinaryType.Object;

    private void WriteRecord(object value)
    {
        var type = value.GetType();
        // The runtime type counts, so an unmarked subclass in a field of a marked type throws.
        // Arrays must have one dimension and start at zero.
        if (!Nrbf.IsSerializable(type) || type is { IsArray: true, IsSZArray: false })
            throw new SerializationException($"{type} is not serializable.");
        Types.Add(type);
        // Only a root string gets here, because WriteValue writes the others in place.
        if (value is string text)
            WriteText(ids[value], text);
        else if (value is Array array)
            WriteArray(array, type.GetElementType()!);
        else
            WriteClass(value, type);
    }

    private void WriteArray(Array array, Type element)
    {
        var recordType = KindOf(element) switch
        {
            BinaryType.Primitive => SerializationRecordType.ArraySinglePrimitive,
            BinaryType.String => SerializationRecordType.ArraySingleString,
            _ => SerializationRecordType.ArraySingleObject,
        };
        Begin(recordType, ids[array], array.Length);
        WritePrimitiveCode(element);
        foreach (var item in array)
            WriteValue(element, item);
    }

    private void WriteClass(object value, Type type)
    {
        var members = MembersOf(value);
        // Comes before the class record is begun, because LibraryIdOf may write a library record
        // of its own, which must not land inside this one.
        int? library = type.Assembly == typeof(object).Assembly ? null : LibraryIdOf(type.Assembly);
        Begin(
            library is null
                ? SerializationRecordType.SystemClassWithMembersAndTypes
                : SerializationRecordType.ClassWithMembersAndTypes,
            ids[value]
        );
        output.Write(type.FullName!);
        output.Write(members.Length);
        Array.ForEach(members, member => output.Write(member.Name));
        // Kinds for all members come first, then the extra codes, which only primitives have. An
        // int and a string field give 0, 1 and then the single code 8.
        Array.ForEach(members, member => output.Write((byte)KindOf(member.Type)));
        Array.ForEach(members, member => WritePrimitiveCode(member.Type));
        if (library is not null)
            output.Write(library.Value);
        Array.ForEach(members, member => WriteValue(member.Type, member.Value));
    }

    /// <summary>
    /// Writes a value where it stands or refers to its record. An enum is no primitive here, so it
    /// becomes a reference to a class record that holds its underlying number.
    /// </summary>
    private void WriteValue(Type declared, object? value)
    {
        if (value is null)
        {
            Begin(SerializationRecordType.ObjectNull);
        }
        else if (value is string text)
        {
            // Each occurrence gets a fresh id, so a string used twice is written twice.
            WriteText(nextId++, text);
        }
        else if (NrbfPrimitive.Of(value.GetType()) is { } primitive)
        {
            // The class or array header already gives the code if the declared type is the
            // primitive itself. For an object or int? member holding 5, the marker and code 8 go
            // before the number.
            if (declared != value.GetType())
            {
                Begin(SerializationRecordType.MemberPrimitiveTyped);
                output.Write(primitive.Code);
            }
            primitive.Write(output, value);
        }
        else
        {
            Begin(SerializationRecordType.MemberReference, IdOf(value));
        }
    }

    private void WriteText(int id, string text)
    {
        Begin(SerializationRecordType.BinaryObjectString, id);
        output.Write(text);
    }

    private void WritePrimitiveCode(Type type)
    {
        if (NrbfPrimitive.Of(type) is { } primitive)
            output.Write(primitive.Code);
    }

    /// <summary>
    /// Struct values arrive freshly boxed from a field or array, so each gets a record of its own.
    /// </summary>
    private int IdOf(object value)
    {
        if (ids.TryAdd(value, nextId))
        {
            nextId++;
            unwritten.Enqueue(value);
        }
        return ids[value];
    }

    private int LibraryIdOf(Assembly assembly)
    {
        // The first class of an assembly writes the library record; later ones only reuse its id.
        if (libraries.TryAdd(assembly, nextId))
        {
            Begin(SerializationRecordType.BinaryLibrary, nextId++);
            output.Write(assembly.FullName!);
        }
        return libraries[assembly];
    }

    /// <summary>
    /// Writes the record type as one byte and each number as four, so callers must pass the numbers
    /// in the order the format sets.
    /// </summary>
    private void Begin(SerializationRecordType type, params ReadOnlySpan<int> numbers)
    {
        output.Write((byte)type);
        foreach (var number in numbers)
            output.Write(number);
    }

    private sealed record Member(string Name, Type Type, object? Value);
}
