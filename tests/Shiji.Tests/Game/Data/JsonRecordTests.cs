/*
 * Checks that Json writes a record character for character as the reflection serializer does, and
 * that reading the text and writing it again loses nothing. The types come from the
 * JsonSerializable attributes on Shiji.Game.JsonRecords, so a non-generic type added there is
 * tested without a change here. Filled and Sample build the records from values that differ from
 * the defaults where they can.
 */
using System.Reflection;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Shiji.Tests;

public sealed class JsonRecordTests
{
    private static readonly JsonSerializerOptions ByReflection = new()
    {
        IncludeFields = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    /// <summary>
    /// The attribute takes its type as a constructor argument, so the attribute's data is read for
    /// it. Generic types are left out because Filled sets members, which says nothing about a
    /// list's items; a list has its own test below.
    /// </summary>
    public static TheoryData<Type> Described =>
        [
            .. typeof(DB)
                .Assembly.GetType("Shiji.Game.JsonRecords")!
                .GetCustomAttributesData()
                .Where(described => described.AttributeType == typeof(JsonSerializableAttribute))
                .Select(described => (Type)described.ConstructorArguments[0].Value!)
                .Where(type => !type.IsGenericType),
        ];

    // Saved floors and chests hold these texts: a record described ahead must read and write exactly as before.
    [Theory]
    [MemberData(nameof(Described))]
    public void A_described_record_is_written_and_read_as_by_reflection(Type type)
    {
        var record = Filled(type);
        var text = Json.Write(record);

        Assert.Equal(JsonSerializer.Serialize(record, type, ByReflection), text);
        // Two empty objects would match as well, so this proves that some member was written.
        Assert.NotEqual("{}", text);
        var read = typeof(Json).GetMethod(nameof(Json.Read))!.MakeGenericMethod(type).Invoke(null, [text]);
        Assert.Equal(text, Json.Write(read!));
    }

    [Fact]
    public void Lists_of_records_in_files_are_written_as_by_reflection()
    {
        List<BoardEntry> entries = [new("zhuxian", 1234567890123, "2026-12-29"), new("wujin", 7, "今天")];

        Assert.Equal(JsonSerializer.Serialize(entries, ByReflection), Json.Write(entries));
        Assert.Equal(entries, Json.Read<List<BoardEntry>>(Json.Write(entries)));
    }

    /// <summary>Every field and settable property given a value unlike its default, so that a dropped one shows.</summary>
    private static object Filled(Type type)
    {
        var record = Activator.CreateInstance(type)!;
        // Counts up from member to member, so that two numbers or texts written under each other's
        // names show.
        var number = 3;
        foreach (var field in type.GetFields(BindingFlags.Public | BindingFlags.Instance))
            field.SetValue(record, Sample(field.FieldType, number++));
        foreach (var property in type.GetProperties().Where(property => property.CanWrite))
            property.SetValue(record, Sample(property.PropertyType, number++));
        return record;
    }

    /// <summary>
    /// The text holds a Chinese character and a quote to try the escaping. An enum gets the last of
    /// its values, arrays and generic collections stay empty, and a type that fits no case gets
    /// null.
    /// </summary>
    private static object? Sample(Type type, int number) =>
        type == typeof(string) ? $"字{number}\"x"
        : type == typeof(bool) ? true
        : type.IsEnum ? Enum.GetValues(type).GetValue(Enum.GetValues(type).Length - 1)
        : type.IsPrimitive ? Convert.ChangeType(number, type)
        : type.IsArray ? Array.CreateInstance(type.GetElementType()!, 0)
        : type.IsGenericType ? Activator.CreateInstance(type)
        : null;
}
