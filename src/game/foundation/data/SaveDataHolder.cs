using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace DataSystem;

/// <summary>An asset that can have an entry in the save record. Loading and resetting announce nothing.</summary>
internal interface ISaveDataHolderJson
{
    SaveDataHolder GetMyData();

    /// <exception cref="JsonException">The entry is not a record of this asset's kind.</exception>
    void SetMyData(SaveDataHolder loadedData);

    void ResetMyData();
}

/// <summary>The whole save record.</summary>
internal sealed record DataRaw(SaveDataHolder?[]? saveDataHolders);

/// <summary>One entry of the save record: an asset's name, and its own record as JSON text.</summary>
internal sealed record SaveDataHolder(string name, string jsondata)
{
    public static readonly JsonSerializerOptions Format = new()
    {
        IncludeFields = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
        TypeInfoResolver = SaveJson.Default,
    };

    public static SaveDataHolder Of<T>(string name, T record) => new(name, JsonSerializer.Serialize(record, Format));

    public T Read<T>() =>
        JsonSerializer.Deserialize<T>(jsondata ?? "", Format) ?? throw new JsonException("The entry is empty.");
}
