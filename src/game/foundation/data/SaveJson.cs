using System.Text.Json.Serialization;

namespace DataSystem;

/// <summary>The save record and every kind of entry in it, read and written without code made at run time.</summary>
[JsonSerializable(typeof(DataRaw))]
[JsonSerializable(typeof(int[]))]
[JsonSerializable(typeof(List<int>))]
[JsonSerializable(typeof(IntBasic))]
[JsonSerializable(typeof(FloatBasic))]
[JsonSerializable(typeof(StringBasic))]
[JsonSerializable(typeof(BoolValue.Booler))]
[JsonSerializable(typeof(WeaponSettingsSavable))]
[JsonSourceGenerationOptions(IncludeFields = true, NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals)]
internal sealed partial class SaveJson : JsonSerializerContext;
