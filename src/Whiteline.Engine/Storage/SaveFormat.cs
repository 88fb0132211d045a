using System.Buffers;
using System.Text.Json;

namespace Whiteline.Engine.Storage;

/// <summary>A <see cref="Store"/> as readable JSON.</summary>
public static class SaveFormat
{
    private const int Version = 1;

    // The store changes every second of a ride, and its text should not have to grow from nothing each time.
    [ThreadStatic] private static ArrayBufferWriter<byte>? scratch;

    public static byte[] Encode(Store store)
    {
        (scratch ??= new()).ResetWrittenCount();
        using (var json = new Utf8JsonWriter(scratch, new() { Indented = true }))
        {
            json.WriteStartObject();
            json.WriteNumber("version", Version);
            WriteTable(json, "ints", store.Ints, static (json, key, value) => json.WriteNumber(key, value));
            WriteTable(json, "floats", store.Floats, static (json, key, value) => json.WriteNumber(key, value));
            WriteTable(json, "strings", store.Strings, static (json, key, value) => json.WriteString(key, value));
            json.WriteEndObject();
        }

        return scratch.WrittenSpan.ToArray();
    }

    /// <summary>Null unless the content is a save of this version.</summary>
    /// <param name="spoiledKeys">Gets the keys that were left out because their values do not fit their tables.</param>
    public static Store? Decode(byte[] content, List<string> spoiledKeys)
    {
        try
        {
            // Read as a stream, which unlike a span may begin with the byte-order mark that some editors add.
            using var document = JsonDocument.Parse(new MemoryStream(content));
            var root = document.RootElement;
            if (root.GetProperty("version").GetInt32() != Version) return null;

            var store = new Store();
            ReadTable(root, "ints", store.Ints, value => value.GetInt32(), spoiledKeys);
            ReadTable(root, "floats", store.Floats, FiniteNumber, spoiledKeys);
            ReadTable(root, "strings", store.Strings, value => value.GetString() ?? throw new FormatException(), spoiledKeys);
            return store;
        }
        catch (Exception error) when (IsBadContent(error))
        {
            return null;
        }
    }

    private static bool IsBadContent(Exception error) =>
        error is JsonException or KeyNotFoundException or InvalidOperationException or FormatException;

    private static float FiniteNumber(JsonElement value) =>
        float.IsFinite(value.GetSingle()) ? value.GetSingle() : throw new FormatException();

    private static void WriteTable<T>(
        Utf8JsonWriter json, string name, Dictionary<string, T> table, Action<Utf8JsonWriter, string, T> write)
    {
        json.WriteStartObject(name);
        foreach (var (key, value) in table) write(json, key, value);
        json.WriteEndObject();
    }

    private static void ReadTable<T>(
        JsonElement root, string name, Dictionary<string, T> table, Func<JsonElement, T> read, List<string> spoiledKeys)
    {
        foreach (var entry in root.GetProperty(name).EnumerateObject())
        {
            try
            {
                table[entry.Name] = read(entry.Value);
            }
            catch (Exception error) when (IsBadContent(error))
            {
                spoiledKeys.Add(entry.Name);
            }
        }
    }
}
