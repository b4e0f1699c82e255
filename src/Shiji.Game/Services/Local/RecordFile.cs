using System.Text;
using System.Text.Json;

namespace Shiji.Game;

/// <summary>A short list kept as JSON in the data folder. A damaged file is set aside and its last version used.</summary>
internal sealed class RecordFile<T>(IStorage storage, string name)
    where T : class
{
    private readonly SaveFile file = new(storage, name);

    public List<T> Read() => file.Read(Decode) ?? [];

    public void Write(IEnumerable<T> records) => file.Write(Encoding.UTF8.GetBytes(Json.Write(records.ToList())));

    private static List<T> Decode(byte[] bytes)
    {
        try
        {
            return [.. (Json.Read<List<T?>>(Encoding.UTF8.GetString(bytes)) ?? throw new JsonException()).OfType<T>()];
        }
        catch (JsonException fault)
        {
            throw new InvalidDataException(fault.Message, fault);
        }
    }
}
