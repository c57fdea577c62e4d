using System.Buffers;
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace Framework.Manager;

/// <summary>
/// The JSON of one list of the save file, kept until the list changes. Most saves change a number or two, while the
/// wheel order of every level played makes the list of texts by far the longest.
/// </summary>
internal sealed class EncodedList<TItem, TValue>(JsonTypeInfo<PrefsList<TItem, TValue>> typeInfo)
    where TItem : PrefsItem<TValue>, new()
{
    private readonly ArrayBufferWriter<byte> json = new();
    private PrefsList<TItem, TValue>? encoded;
    private int encodedVersion;

    public ReadOnlySpan<byte> Of(PrefsList<TItem, TValue> list)
    {
        // A list read afresh is another object, which may have made as many changes.
        if (!ReferenceEquals(list, encoded) || list.Version != encodedVersion)
        {
            json.ResetWrittenCount();
            using (var writer = new Utf8JsonWriter(json))
            {
                JsonSerializer.Serialize(writer, list, typeInfo);
            }

            (encoded, encodedVersion) = (list, list.Version);
        }

        return json.WrittenSpan;
    }
}
