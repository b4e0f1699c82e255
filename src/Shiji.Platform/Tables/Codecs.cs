/*
 * Pairs the parser of a table file's cell text with the writer and reader of the same type's bytes
 * in a save. Simple kinds are lambdas wrapped in Plain, while lists and relations have their own
 * classes because reading them needs the Snapshot. A list codec calls its entries' codec for each
 * entry, so a list of relations works too. Bad text raises a FormatException, which CsvLoader
 * turns into a DataProblem. Writer and reader must keep the same order of parts, since the bytes
 * carry no markers.
 */
using System.Globalization;
using System.Runtime.CompilerServices;

namespace Shiji.Platform;

/// <summary>The column kinds, each named after its type so that the generator can find it.</summary>
public static class Codecs
{
    private const char ListSeparator = '|';

    /// <summary>
    /// A null string is written as an empty one, so it comes back as "" rather than null.
    /// </summary>
    public static Codec<string> String { get; } =
        new Plain<string>("text", text => text, (writer, value) => writer.Text(value), reader => reader.Text());

    public static Codec<int> Int32 { get; } =
        new Plain<int>(
            "whole",
            text => Number<int>(text, NumberStyles.Integer, "a whole number within 32 bits"),
            (writer, value) => writer.Whole(value),
            reader => reader.Whole32()
        );

    /// <summary>
    /// Writes the same bytes as Int32. Whole32 can therefore read them back as long as the value
    /// fits 32 bits, and throws if it does not.
    /// </summary>
    public static Codec<long> Int64 { get; } =
        new Plain<long>(
            "whole",
            text => Number<long>(text, NumberStyles.Integer, "a whole number"),
            (writer, value) => writer.Whole(value),
            reader => reader.Whole()
        );

    public static Codec<float> Single { get; } =
        new Plain<float>(
            "float",
            text => Number<float>(text, NumberStyles.Float, "a number"),
            (writer, value) => writer.Single(value),
            reader => reader.Single()
        );

    public static Codec<double> Double { get; } =
        new Plain<double>(
            "double",
            text => Number<double>(text, NumberStyles.Float, "a number"),
            (writer, value) => writer.UInt64(BitConverter.DoubleToUInt64Bits(value)),
            reader => BitConverter.UInt64BitsToDouble(reader.UInt64())
        );

    public static Codec<bool> Boolean { get; } =
        new Plain<bool>(
            "bool",
            text => bool.TryParse(text, out var value) ? value : throw Expected("true or false", text),
            (writer, value) => writer.Whole(value ? 1 : 0),
            reader => reader.Whole() != 0
        );

    /// <summary>
    /// The three floats go through Split, so "1|2.5|3" parses and two or four parts are refused.
    /// The reader's arguments are evaluated left to right, which matches the order of the writes.
    /// </summary>
    public static Codec<Vector3> Vector3 { get; } =
        new Plain<Vector3>(
            "vector",
            text => Split(text, Single) is [var x, var y, var z] ? new(x, y, z) : throw Expected("x|y|z", text),
            (writer, value) =>
            {
                writer.Single(value.X);
                writer.Single(value.Y);
                writer.Single(value.Z);
            },
            reader => new(reader.Single(), reader.Single(), reader.Single())
        );

    /// <summary>
    /// The exact name check comes first because Enum.Parse would also accept digits such as "7".
    /// Saves hold the member's number, so members may be renamed but not renumbered. BitCast needs
    /// an enum of 32 bits and throws for other sizes.
    /// </summary>
    public static Codec<T> Enum<T>()
        where T : struct, Enum
    {
        var names = System.Enum.GetNames<T>();
        return new Plain<T>(
            "enum",
            text =>
                names.Contains(text)
                    ? System.Enum.Parse<T>(text)
                    : throw Expected($"one of {string.Join(", ", names)}", text),
            (writer, value) => writer.Whole(Unsafe.BitCast<T, int>(value)),
            reader => Unsafe.BitCast<int, T>(reader.Whole32())
        );
    }

    public static Codec<IReadOnlyList<T>> IReadOnlyList<T>(Codec<T> item) =>
        new Plain<IReadOnlyList<T>>(
            "design list",
            text => Split(text, item),
            (_, _) => throw NeverSaved(),
            _ => throw NeverSaved()
        );

    public static Codec<List<T>?> List<T>(Codec<T> item) => new ListCodec<T>(item);

    public static Codec<T?> Relation<T>()
        where T : Row<T>, new() => new RelationCodec<T>();

    /// <summary>
    /// Splitting "" would give one empty entry, which a number codec refuses, so empty text is
    /// handled apart as no entries.
    /// </summary>
    private static T[] Split<T>(string text, Codec<T> item) =>
        text == "" ? [] : Array.ConvertAll(text.Split(ListSeparator), item.Parse);

    /// <summary>
    /// Text such as "NaN" parses as a float without error, so IsFinite is what keeps it and the
    /// infinities out. The invariant culture makes "1.5" mean the same on every machine.
    /// </summary>
    private static T Number<T>(string text, NumberStyles style, string expected)
        where T : struct, INumberBase<T> =>
        T.TryParse(text, style, CultureInfo.InvariantCulture, out var value) && T.IsFinite(value)
            ? value
            : throw Expected(expected, text);

    /// <summary>
    /// DataProblem puts "expected" in front of this message, giving for example: expected true or
    /// false, not "yes".
    /// </summary>
    private static FormatException Expected(string expected, string found) => new($"{expected}, not \"{found}\"");

    private static NotSupportedException NeverSaved() => new("Declare a saved list as List<T>.");

    private sealed class Plain<T>(
        string kind,
        Func<string, T> parse,
        Action<ByteWriter, T> write,
        Func<ByteReader, T> read
    ) : Codec<T>(kind)
    {
        internal override T Parse(string text) => parse(text);

        internal override void Write(ByteWriter writer, T value) => write(writer, value);

        /// <summary>
        /// A plain value refers to no row, so the result is true whenever the read does not throw.
        /// </summary>
        internal override bool Read(ByteReader reader, Snapshot snapshot, out T value)
        {
            value = read(reader);
            return true;
        }
    }

    /// <summary>Tells no list from an empty one.</summary>
    private sealed class ListCodec<T>(Codec<T> item) : Codec<List<T>?>($"list of {item.Kind}")
    {
        internal override List<T>? Parse(string text) => [.. Split(text, item)];

        /// <summary>
        /// Gives a new list holding the same entries, so adding to one list leaves the other alone.
        /// </summary>
        internal override List<T>? Copy(List<T>? value) => value == null ? null : [.. value];

        internal override void Write(ByteWriter writer, List<T>? value)
        {
            // The flag comes before the count: null is the single byte 0, an empty list is 2, 0,
            // and a list of the whole number 5 is 2, 2, 10, as Whole doubles positive numbers.
            Boolean.Write(writer, value != null);
            if (value == null)
                return;
            writer.Whole(value.Count);
            foreach (var entry in value)
                item.Write(writer, entry);
        }

        internal override bool Read(ByteReader reader, Snapshot snapshot, out List<T>? value)
        {
            value = null;
            if (reader.Whole() == 0)
                return true;
            value = [];
            // An entry whose row is gone is still read, to move past its bytes, and then left out.
            // Three references with one lost give a list of two, and the cell still counts as
            // read.
            for (var left = reader.Count(); left > 0; left--)
                if (item.Read(reader, snapshot, out var entry))
                    value.Add(entry);
            return true;
        }
    }

    /// <summary>A shipped row is saved as the id of its name, a row made in play as its position; 0 is no row.</summary>
    private sealed class RelationCodec<T>() : Codec<T?>("relation")
        where T : Row<T>, new()
    {
        internal override T? Parse(string text) =>
            Row<T>.FindNamed(text) ?? throw Expected($"the name of a row of {Row<T>.MetaDefault.Name}", text);

        internal override void Write(ByteWriter writer, T? value)
        {
            if (value == null)
                writer.UInt64(0);
            else
                writer.UInt64(value.Owner.MadeInPlay ? (ulong)(value.Index + 1) : value.Id);
        }

        internal override bool Read(ByteReader reader, Snapshot snapshot, out T? value)
        {
            var reference = reader.UInt64();
            value = reference == 0 ? null : (T?)snapshot.Resolve(Row<T>.MetaDefault, reference);
            // Only a reference that was set but finds no shipped row gives false. A position
            // outside a table made in play throws in Resolve instead.
            return reference == 0 || value != null;
        }
    }
}
